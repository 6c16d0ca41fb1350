/*
 * Splits text into runs that share a font face and a bidi level, shapes each with HarfBuzz and
 * adds its glyphs to the caller's list. Shape parses into Parsed, fills _levels, then passes each
 * run to ShapeRun, which reads both by character index. The parser, buffer and levels are static
 * and overwritten by later calls, so calls must not overlap.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text;
using HarfBuzzSharp;

namespace Torvane.Engine.Ui.Text;

/// <summary>Turns marked-up text into glyphs in reading order, with kerning, joining and fallback fonts.</summary>
internal static class TextShaper
{
    private static readonly RichText Parsed = new();
    private static readonly HarfBuzzSharp.Buffer Run = new();

    // The typeface's contextual forms would turn the x of "2x2" into a multiplication sign.
    private static readonly Feature[] Features = [Feature.Parse("-calt")];
    private static byte[] _levels = new byte[256];

    public static string WithoutTags(string text)
    {
        Parsed.Parse(text, readTags: true);
        return Parsed.Characters.ToString();
    }

    public static void Shape(in TextFormat format, List<Glyph> glyphs)
    {
        var bold = format.Bold;
        glyphs.Clear();
        Parsed.Parse(format.Text.Span, format.ReadTags);
        var length = Parsed.Characters.Length;
        if (_levels.Length < length)
            _levels = new byte[length * 2];
        // Level 0 throughout makes each run left to right, so text already in screen order is not
        // turned round again.
        if (format.IsInScreenOrder)
            Array.Clear(_levels);
        else
            Bidi.Resolve(Parsed.Characters, _levels.AsSpan(0, length));
        for (int start = 0, end; start < length; start = end)
        {
            var face = FaceAt(start, bold);
            end = start + 1;
            // A mark or low surrogate stays with the character before it, whatever face it would
            // get alone, but a change of level still ends the run. With one face, levels 0 0 1 1 0
            // give the runs 0..2, 2..4 and 4..5.
            while (end < length && _levels[end] == _levels[start] && (Attaches(end) || FaceAt(end, bold) == face))
                end++;
            ShapeRun(start, end, face, glyphs);
        }
    }

    private static bool Attaches(int index) => char.GetUnicodeCategory(Parsed.Characters[index])
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format
        || char.IsLowSurrogate(Parsed.Characters[index]);

    private static FontFace FaceAt(int index, bool bold)
    {
        Rune.DecodeFromUtf16(Parsed.Characters[index..], out var rune, out _);
        return FontFace.For(rune.Value, bold || Parsed.Styles[index].Bold);
    }

    private static void ShapeRun(int start, int end, FontFace face, List<Glyph> glyphs)
    {
        var rightToLeft = _levels[start] % 2 == 1;
        Run.ClearContents();
        Run.AddUtf16(Parsed.Characters, start, end - start);
        Run.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in script and language; the direction set above is kept.
        Run.GuessSegmentProperties();
        face.Shaper.Shape(Run, face.CanSlant ? Features : []);
        // HarfBuzz returns a right-to-left run in visual order; reversing it restores reading
        // order.
        if (rightToLeft)
            Run.Reverse();
        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // The cluster indexes the whole text, not the run, because AddUtf16 got all characters
            // and a range.
            var index = (int)infos[i].Cluster;
            var character = Parsed.Characters[index];
            glyphs.Add(new Glyph
            {
                Face = face,
                Id = (ushort)infos[i].Codepoint,
                Character = character,
                Level = _levels[index],
                Style = Parsed.Styles[index],
                Advance = character == '\n' ? 0 : (float)positions[i].XAdvance / FontFace.UnitsPerEm,
                Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm,
            });
        }
    }
}
