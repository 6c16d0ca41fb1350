using System;

namespace Torvane.Engine.Ui.Text;

/// <summary>Orders text that mixes left-to-right and right-to-left scripts. Odd levels run right to left.</summary>
internal static class Bidi
{
    /// <summary>Gives each character its level; each paragraph takes the direction of its first letter.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        foreach (var paragraph in text.Split('\n'))
            ResolveParagraph(text[paragraph], levels[paragraph]);
    }

    /// <summary>Turns one line from reading order into left-to-right screen order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static void ResolveParagraph(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var paragraph = NextIsRightToLeft(text, digitsAre: null) ?? false;
        var previous = paragraph;
        for (var i = 0; i < text.Length; i++)
        {
            var rightToLeft = IsRightToLeft(text[i]);
            previous = rightToLeft ?? previous;
            if (char.IsDigit(text[i]) || IsInsideNumber(text, i))
            {
                levels[i] = (byte)(paragraph || previous ? 2 : 0);
                continue;
            }

            // A blank or a sign goes with its neighbours when they agree, and with the paragraph when they don't.
            rightToLeft ??= (NextIsRightToLeft(text[i..], previous) ?? paragraph) == previous ? previous : paragraph;
            levels[i] = (byte)(rightToLeft.Value ? 1 : paragraph ? 2 : 0);
        }
    }

    private static bool IsInsideNumber(ReadOnlySpan<char> text, int i) =>
        text[i] is '.' or ',' or ':' or '/' && i > 0 && i + 1 < text.Length
        && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1]);

    private static bool? NextIsRightToLeft(ReadOnlySpan<char> text, bool? digitsAre)
    {
        foreach (var character in text)
        {
            if ((char.IsDigit(character) ? digitsAre : IsRightToLeft(character)) is { } found)
                return found;
        }

        return null;
    }

    private static bool? IsRightToLeft(char character) => character switch
    {
        _ when char.IsDigit(character) => null,
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => true,
        _ => char.IsLetter(character) ? false : null,
    };
}
