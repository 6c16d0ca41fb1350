namespace Torvane.Sdk.Http;

/// <summary>Why an HTTP request to the studio failed.</summary>
public enum SDKError
{
    EncryptionError,
    DecryptionError,
    InvalidRequestURL,
    JSONSerializationError,
    JSONNoDataError,
    Exception,
    RequestError,
}
