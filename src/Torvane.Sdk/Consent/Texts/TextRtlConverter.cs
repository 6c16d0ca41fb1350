/*
 * Reverses the UTF-16 chars of a string, so digits and Latin words in it are turned round too.
 */
using System.Diagnostics.CodeAnalysis;
using System.Linq;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>Turns right-to-left text into screen order.</summary>
public static class TextRtlConverter
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? SwitchRTL(string? text) => text is null ? null : string.Concat(text.Reverse());
}
