namespace Torvane.Sdk.Http;

/// <summary>The addresses of the studio's HTTP requests.</summary>
public static class HttpPaths
{
    public static string GetURL(RequestType type, bool isDebug, bool isDevelopment) => "";
}
