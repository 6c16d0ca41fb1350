using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Torvane.Engine.Ui.Text;

/// <summary>Sets a text into lines: wraps it, shrinks it to its box and aligns the lines with each other.</summary>
internal sealed class TextLayout
{
    /// <summary>Ems above the baseline. With <see cref="Descent"/> it centres capitals in their line.</summary>
    public const float Ascent = 0.96f;

    /// <summary>Ems below the baseline.</summary>
    public const float Descent = 0.24f;

    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f; // canvas units

    private readonly List<Glyph> _shaped = [];
    private readonly List<Glyph> _placed = [];
    private readonly List<(int Start, int End, float Width, float Baseline)> _lines = [];
    private TextFormat _format;
    private char[] _text = [];
    private bool _brokeWord;

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>In screen order, placed from the block's top left corner.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    public bool Fits => Size.X <= _format.Box.X + Tolerance && Size.Y <= _format.Box.Y + Tolerance;

    /// <summary>Does nothing while the format stays the same.</summary>
    public void Set(in TextFormat format)
    {
        if (format == _format)
            return;
        if (!format.ShapesLike(_format))
            TextShaper.Shape(format, _shaped);
        _format = format with { Text = Keep(format.Text) };
        var smallest = format.MinSize > 0 ? Math.Min(format.MinSize / format.Size, 1) : 1;
        var scale = 1f;
        BreakLines(scale);
        while ((!Fits || _brokeWord) && scale > smallest)
        {
            scale = Math.Max(scale * ShrinkStep, smallest);
            BreakLines(scale);
        }

        PlaceLines();
    }

    // A string never changes; characters that a label writes into a buffer of its own may change under the layout,
    // which keeps a copy of them to tell when they do.
    private ReadOnlyMemory<char> Keep(ReadOnlyMemory<char> text)
    {
        if (MemoryMarshal.TryGetString(text, out _, out _, out _))
            return text;
        if (_text.Length < text.Length)
            _text = new char[text.Length];
        text.Span.CopyTo(_text);
        return _text.AsMemory(0, text.Length);
    }

    private void BreakLines(float scale)
    {
        var glyphs = CollectionsMarshal.AsSpan(_shaped);
        foreach (ref var glyph in glyphs)
            glyph.Size = (glyph.Style.Size ?? _format.Size) * scale;
        _lines.Clear();
        _brokeWord = false;
        Size = Vector2.Zero;
        for (var start = 0; start <= glyphs.Length;)
        {
            var (end, next) = FindLineEnd(glyphs, start);
            AddLine(glyphs, start, end, _format.Size * scale);
            start = next;
        }
    }

    private (int End, int Next) FindLineEnd(ReadOnlySpan<Glyph> glyphs, int start)
    {
        var width = 0f;
        var blank = -1;
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return (i, i + 1);
            if (glyphs[i].Character == ' ')
                blank = i;
            width += glyphs[i].Width;
            if (!_format.Wrap || width <= _format.Box.X + Tolerance || i == start || blank == i)
                continue;
            if (blank > start)
                return (WithoutTrailingBlanks(glyphs, start, blank), blank + 1);
            _brokeWord |= char.IsAscii(glyphs[i].Character);
            return (i, i);
        }

        return (glyphs.Length, glyphs.Length + 1);
    }

    private static int WithoutTrailingBlanks(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].Character == ' ')
            end--;
        return end;
    }

    private void AddLine(ReadOnlySpan<Glyph> glyphs, int start, int end, float emptySize)
    {
        var width = 0f;
        var size = start == end ? emptySize : 0;
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            width += glyph.Width;
            size = Math.Max(size, glyph.Size);
        }

        var baseline = _lines.Count == 0
            ? size * Ascent
            : _lines[^1].Baseline + (Size.Y - _lines[^1].Baseline + size * Ascent) * _format.LineSpacing;
        _lines.Add((start, end, width, baseline));
        Size = new Vector2(Math.Max(Size.X, width), baseline + size * Descent);
    }

    private void PlaceLines()
    {
        _placed.Clear();
        foreach (var (start, end, width, baseline) in _lines)
        {
            _placed.AddRange(CollectionsMarshal.AsSpan(_shaped)[start..end]);
            var line = CollectionsMarshal.AsSpan(_placed)[^(end - start)..];
            Bidi.Reorder(line);
            var pen = new Vector2((Size.X - width) * _format.Alignment, -baseline);
            foreach (ref var glyph in line)
            {
                glyph.Position = pen;
                pen.X += glyph.Width;
            }
        }
    }
}
