namespace Torvane.Sdk.Http;

/// <summary>The studio's HTTP requests. None is left: they all moved to gRPC.</summary>
public enum RequestType
{
}
