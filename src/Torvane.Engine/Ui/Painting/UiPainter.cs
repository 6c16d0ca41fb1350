using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui.Painting;

/// <summary>Turns graphics into a draw list. Masks and fills cut the triangles, so neither costs a draw call.</summary>
public sealed class UiPainter : IGraphicVisitor
{
    private const int MostCorners = 12;
    private const float WorldPixelsPerUnit = 0.6f;
    private const float SizeStepsPerOctave = 3;
    private const float SmallPicture = 72; // pixels
    private const float Oversampling = 1.45f;

    private readonly UiDrawList _list = new();
    private UiState _state;
    private float _windowScale;

    /// <summary>Pixels per unit of the graphic being painted, in coarse steps while an animation scales it.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Two lines, in the graphic's own space, that cut what it paints next.</summary>
    public (HalfPlane First, HalfPlane Second) Cuts { get; set; }

    /// <summary>Whether what is painted next adds light instead of covering what lies under it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// The pixel size to rasterise something at. Few sizes are used, and small things get extra pixels so that they
    /// stay sharp between the window's pixels.
    /// </summary>
    public int RasterSize(float units)
    {
        var pixels = Math.Max(units * PixelsPerUnit, 2);
        pixels = Math.Max(pixels, Math.Min(pixels * Oversampling, SmallPicture * Oversampling));
        var step = MathF.Ceiling(MathF.Log2(pixels) * SizeStepsPerOctave) / SizeStepsPerOctave;
        return (int)Math.Min(MathF.Pow(2, step), UiAtlas.LargestPicture);
    }

    /// <summary>
    /// All screen canvases, for a window of the given height. The list lasts until the next painting.
    /// </summary>
    public UiDrawList PaintScreen(int pixelsHigh)
    {
        UiAtlas.Trim();
        Begin(pixelsHigh / Canvas.ScreenSize.Y);
        UiTree.WalkScreen(this, painting: true);
        return _list;
    }

    /// <summary>One world-space canvas, in its object's local space.</summary>
    public UiDrawList PaintWorld(Canvas canvas)
    {
        Begin(WorldPixelsPerUnit);
        UiTree.Walk(canvas.Owner, new UiState { Clip = UiArea.Everything, IsPainting = true }, this);
        return _list;
    }

    public void Visit(Graphic graphic, in UiState state)
    {
        var scale = MathF.Sqrt(Math.Abs(state.ToCanvas.GetDeterminant()));
        PixelsPerUnit = _windowScale * scale switch { < 0.4f => 0.5f, < 1.4f => 1, _ => 2 };
        (_state, Cuts, Additive) = (state, default, false);
        graphic.Paint(this);
    }

    public void Quad(in UiArea area, in TextureRegion region, in UiGradient colors) =>
        Quad(area, region, colors, Matrix3x2.Identity);

    /// <summary>Paints a picture over an area that is first placed in the graphic's space by a transform.</summary>
    public void Quad(in UiArea area, in TextureRegion region, in UiGradient colors, in Matrix3x2 placement)
    {
        var toCanvas = placement * _state.ToCanvas;
        var bounds = area.Transformed(toCanvas);
        if (region.Texture is null || area.IsEmpty || bounds.Intersect(_state.Clip).IsEmpty)
            return;
        var (top, bottom, uv) = (Premultiplied(colors.Top), Premultiplied(colors.Bottom), region.Uv);
        if (top == Vector4.Zero && bottom == Vector4.Zero)
            return;
        Span<UiVertex> corners = stackalloc UiVertex[MostCorners];
        corners[0] = new UiVertex(area.Min, uv.Min, bottom);
        corners[1] = new UiVertex(area.At(Anchor.BottomRight), uv.At(Anchor.BottomRight), bottom);
        corners[2] = new UiVertex(area.Max, uv.Max, top);
        corners[3] = new UiVertex(area.At(Anchor.TopLeft), uv.At(Anchor.TopLeft), top);
        var count = Cuts.Second.Cut(corners, Cuts.First.Cut(corners, 4));
        foreach (ref var corner in corners[..count])
            corner = corner with { Position = Vector2.Transform(corner.Position, toCanvas) };
        if (!_state.Clip.Contains(bounds))
            count = CutToClip(corners, count);
        _list.AddPolygon(region.Texture, corners[..count]);
    }

    private void Begin(float windowScale)
    {
        _list.Clear();
        _windowScale = windowScale;
    }

    private int CutToClip(Span<UiVertex> corners, int count)
    {
        count = new HalfPlane(_state.Clip.Min, Vector2.UnitX).Cut(corners, count);
        count = new HalfPlane(_state.Clip.Min, Vector2.UnitY).Cut(corners, count);
        count = new HalfPlane(_state.Clip.Max, -Vector2.UnitX).Cut(corners, count);
        return new HalfPlane(_state.Clip.Max, -Vector2.UnitY).Cut(corners, count);
    }

    private Vector4 Premultiplied(Color color)
    {
        color *= _state.Tint;
        var alpha = Scalar.Clamp01(color.A);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
    }
}
