/*
 * Packs pictures into one texture and tracks the rows they touch. TryAdd finds room through
 * Reserve, draws there and widens the changed span, which TakeChangedRows hands over and empties.
 * Room is freed only by Clear, for the whole page at once.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using SkiaSharp;
using Torvane.Engine.Graphics;

namespace Torvane.Engine.Ui.Painting;

/// <summary>One texture of the atlas, filled shelf by shelf from the top.</summary>
public sealed class AtlasPage
{
    public const int Side = 2048; // pixels

    private const int Gutter = 2; // pixels
    private const int ShelfStep = 16; // pixels

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom = Gutter;
    /// <summary>
    /// Starts as the whole page, so the first upload covers every row.
    /// </summary>
    private (int Top, int Bottom) _changed = (0, Side);

    public Texture Texture { get; } = new("UI atlas", Side, Side);

    /// <summary>The rows drawn since the last call, so that a host uploads only those.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var rows = (_changed.Top, Math.Max(_changed.Bottom - _changed.Top, 0));
        // An empty span, inside out, so that the next Min and Max simply take the first drawing's
        // rows.
        _changed = (Side, 0);
        return rows;
    }

    internal void Clear()
    {
        Array.Clear(Texture.Pixels);
        _shelves.Clear();
        _bottom = Gutter;
        _changed = (0, Side);
    }

    internal TextureRegion? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + Gutter, height + Gutter) is not var (x, y))
            return null;
        Raster.Draw(Texture, SKRectI.Create(x, y, width, height), draw);
        _changed = (Math.Min(_changed.Top, y), Math.Max(_changed.Bottom, y + height));
        // Pixel rows count downwards, so the picture's bottom edge has the larger y and goes into
        // the minimum.
        var pixels = new UiArea(new Vector2(x, y + height), new Vector2(x + width, y));
        return new TextureRegion(Texture, pixels.Scaled(1f / Side));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A picture 20 high needs 22 with its gutter, rounded up to 32, and may join shelves 32 to
        // 48 high; taller ones would waste too much.
        var index = _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.5f && s.Used + width <= Side);
        if (index < 0)
        {
            if (_bottom + height > Side)
                return null;
            index = _shelves.Count;
            _shelves.Add((_bottom, height, Gutter));
            _bottom += height;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Top);
    }
}
