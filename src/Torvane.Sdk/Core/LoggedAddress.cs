using System;

namespace Torvane.Sdk.Core;

/// <summary>Addresses as the log may show them: a user name and password written into one are left out.</summary>
internal static class LoggedAddress
{
    private const string Hidden = "***";

    /// <summary>"https://user:secret@host/path" gives "https://***@host/path"; others stay as they are.</summary>
    public static string Of(string address)
    {
        var scheme = address.IndexOf("://", StringComparison.Ordinal);
        var start = scheme < 0 ? 0 : scheme + "://".Length;
        var path = address.IndexOfAny(['/', '?', '#'], start);
        var end = path < 0 ? address.Length : path;
        var at = end > start ? address.LastIndexOf('@', end - 1, end - start) : -1;
        return at < 0 ? address : address[..start] + Hidden + address[at..];
    }
}
