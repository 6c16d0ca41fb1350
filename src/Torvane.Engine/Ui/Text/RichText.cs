/*
 * Parse walks the text once and appends each kept character together with the style in force, so
 * the two lists stay parallel: a style's index is its character's index. An accepted opening tag
 * saves the outer style on a stack and changes the current one; its closing tag restores what was
 * saved. A tag left open holds to the end of the text.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Runtime.InteropServices;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui.Text;

/// <summary>Splits marked-up text into its characters and the style of each. A malformed tag stays as text.</summary>
internal sealed class RichText
{
    private readonly List<char> _characters = [];
    private readonly List<SpanStyle> _styles = [];
    /// <summary>
    /// The ranges index the text being parsed, so they mean nothing once that Parse ends.
    /// </summary>
    private readonly Stack<(Range Name, SpanStyle Outer)> _open = new();
    private SpanStyle _style;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<SpanStyle> Styles => CollectionsMarshal.AsSpan(_styles);

    public void Parse(ReadOnlySpan<char> text, bool readTags)
    {
        _characters.Clear();
        _styles.Clear();
        _open.Clear();
        _style = default;
        for (var i = 0; i < text.Length; i++)
        {
            var end = readTags && text[i] == '<' ? IndexAfter(text, i, '>') : -1;
            // Without a '>' the end is -1, and "<>" gives i + 1; both fail here and stay as text.
            if (end > i + 1 && (text[i + 1] == '/' ? TryClose(text, i + 2, end) : TryOpen(text, i + 1, end)))
            {
                // The loop's own step then passes the '>'.
                i = end;
            }
            else if (text[i] != '\r')
            {
                _characters.Add(text[i] == '\t' ? ' ' : text[i]);
                _styles.Add(_style);
            }
        }
    }

    // Where a character comes first at or after a start, or -1.
    private static int IndexAfter(ReadOnlySpan<char> text, int start, char character) =>
        text[start..].IndexOf(character) is >= 0 and var index ? start + index : -1;

    private bool TryOpen(ReadOnlySpan<char> text, int start, int end)
    {
        var equals = IndexAfter(text[..end], start, '=');
        // The name stops before '=', so "</size>" closes "<size=20>".
        var name = start..(equals < 0 ? end : equals);
        var value = equals < 0 ? [] : text[(equals + 1)..end].Trim('"');
        SpanStyle? inner = text[name] switch
        {
            "b" => _style with { Bold = true },
            "u" => _style with { Underlined = true },
            "color" when Color.TryParse(value, out var color) => _style with { Color = color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size) =>
                _style with { Size = Math.Max(size, 0) },
            "link" when !value.IsEmpty => _style with { Link = value.ToString() },
            _ => null,
        };
        if (inner is null)
            return false;
        _open.Push((name, _style));
        _style = inner.Value;
        return true;
    }

    private bool TryClose(ReadOnlySpan<char> text, int start, int end)
    {
        // Only the innermost open tag can close: in "<b><u>x</b>" the "</b>" stays as text.
        if (!_open.TryPeek(out var tag) || !text[tag.Name].SequenceEqual(text[start..end]))
            return false;
        _style = _open.Pop().Outer;
        return true;
    }
}
