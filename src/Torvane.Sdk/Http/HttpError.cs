namespace Torvane.Sdk.Http;

/// <summary>A refused HTTP request.</summary>
public sealed record HttpError(int StatusCode, string Message);
