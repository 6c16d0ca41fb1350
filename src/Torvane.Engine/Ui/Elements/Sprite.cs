using System;
using System.Collections.Generic;
using System.Numerics;
using SkiaSharp;
using Torvane.Engine.Graphics;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Engine.Ui.Elements;

/// <summary>A picture for an <see cref="Image"/>: a vector drawing, sharp at any size, or a texture.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? _draw;
    private readonly Func<Texture>? _source;
    private readonly Dictionary<int, TextureRegion> _rasters = [];
    private Texture? _texture;
    private int _generation;

    /// <summary>A drawing on a canvas of the given size, y down.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw) =>
        (Size, _draw) = (new Vector2(width, height), draw);

    /// <summary>A texture that is only made when the sprite is first shown.</summary>
    public Sprite(float width, float height, Func<Texture> source) =>
        (Size, _source) = (new Vector2(width, height), source);

    public Sprite(Texture texture) => (Size, _texture) = (new Vector2(texture.Width, texture.Height), texture);

    public string Name { get; init; } = "";

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the left and right (x) and the top and bottom (y) edges, which do not stretch.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the picture reaches past the element on every side, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// Multiplies a sliced picture from top to bottom. Drawn into it, a gradient would stretch unevenly.
    /// </summary>
    public UiGradient Shading { get; init; } = UiGradient.None;

    /// <summary>
    /// The picture as a texture of its own, for use in the 3D world. The first call decides its size.
    /// </summary>
    public Texture ToTexture(int pixels = 256)
    {
        if (_texture is not null || _source is not null)
            return _texture ??= _source!();
        var (width, height) = PixelSize(pixels);
        return _texture = Raster.Draw(Name, width, height, canvas => Draw(canvas, width, height));
    }

    /// <summary>Draws a vector sprite as a piece of another drawing.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        canvas.Save();
        canvas.Scale(width / Size.X, height / Size.Y);
        _draw?.Invoke(canvas);
        canvas.Restore();
    }

    internal TextureRegion Region(UiPainter painter, Vector2 shownSize)
    {
        if (_draw is null)
            return TextureRegion.Whole(ToTexture());
        if (_generation != UiAtlas.Generation)
            _rasters.Clear();
        _generation = UiAtlas.Generation;
        var pixels = painter.RasterSize(Math.Max(shownSize.X, shownSize.Y));
        return _rasters.TryGetValue(pixels, out var region) ? region : _rasters[pixels] = Rasterise(pixels);
    }

    private TextureRegion Rasterise(int pixels)
    {
        var (width, height) = PixelSize(pixels);
        return UiAtlas.Add(width, height, canvas => Draw(canvas, width, height));
    }

    private (int Width, int Height) PixelSize(int longestSide)
    {
        var size = Vector2.Max(Vector2.Round(Size * longestSide / Math.Max(Size.X, Size.Y)), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }
}
