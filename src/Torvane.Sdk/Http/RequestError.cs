namespace Torvane.Sdk.Http;

/// <summary>A failed request, as the server and the SDK each saw it.</summary>
public sealed record RequestError(HttpError? Error, SDKError SDKError);
