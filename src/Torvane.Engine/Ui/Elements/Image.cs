using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Engine.Ui.Elements;

/// <summary>Shows a sprite, whole or nine-sliced, or with none a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private const int OutlineCopies = 8;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set, as for a disabled button.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of the image is shown, 0..1.</summary>
    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Adds light instead of covering what lies under it.</summary>
    public bool Additive { get; set; }

    public override void Paint(UiPainter painter)
    {
        if (Fill <= 0)
            return;
        var area = PictureArea();
        painter.Additive = Additive;
        if (Fill < 1 && FillMode == FillMode.Clockwise)
        {
            // Two lines can only enclose half a turn, so each half is painted by itself.
            PaintSector(painter, area, 0, Math.Min(Fill, 0.5f));
            if (Fill > 0.5f)
                PaintSector(painter, area, 0.5f, Fill);
            return;
        }

        // A sliced picture filled from a side shrinks instead, so that a bar keeps its rounded end.
        var shrinks = Fill < 1 && FillMode is (FillMode.FromLeft or FillMode.FromRight) && IsSliced;
        painter.Cuts = (Fill < 1 && !shrinks ? StraightCut(area) : default, default);
        PaintWithOutline(painter, shrinks ? Shrunk(area) : area);
    }

    private bool IsSliced => (OverrideSprite ?? Sprite) is { Border: var border } && border != Vector2.Zero;

    /// <summary>Where the picture lies in the rectangle, which is all of it unless it keeps its proportions.</summary>
    private UiArea PictureArea()
    {
        var area = this.Rect.Area;
        if (!KeepAspect || IsSliced || (OverrideSprite ?? Sprite) is not { } sprite)
            return area;
        return UiArea.Around(area.Center, sprite.Size * Smaller(area.Size / sprite.Size));
    }

    private UiArea Shrunk(in UiArea area)
    {
        var width = area.Size.X * Fill;
        return FillMode == FillMode.FromLeft
            ? area with { Max = area.Max with { X = area.Min.X + width } }
            : area with { Min = area.Min with { X = area.Max.X - width } };
    }

    private HalfPlane StraightCut(in UiArea area) => FillMode switch
    {
        FillMode.FromLeft => new HalfPlane(area.At(new Vector2(Fill)), -Vector2.UnitX),
        FillMode.FromRight => new HalfPlane(area.At(new Vector2(1 - Fill)), Vector2.UnitX),
        FillMode.FromBottom => new HalfPlane(area.At(new Vector2(Fill)), -Vector2.UnitY),
        _ => new HalfPlane(area.At(new Vector2(1 - Fill)), Vector2.UnitY),
    };

    private void PaintSector(UiPainter painter, in UiArea area, float fromTurn, float toTurn)
    {
        painter.Cuts = (new HalfPlane(area.Center, Around(-fromTurn)), new HalfPlane(area.Center, -Around(-toTurn)));
        PaintWithOutline(painter, area);
    }

    private static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private void PaintWithOutline(UiPainter painter, in UiArea area)
    {
        for (var i = 0; OutlineWidth > 0 && i < OutlineCopies; i++)
            PaintSprite(painter, area.Moved(Around((float)i / OutlineCopies) * OutlineWidth), Faded(OutlineColor));
        PaintSprite(painter, area, Gradient * Color);
    }

    private void PaintSprite(UiPainter painter, UiArea area, in UiGradient colors)
    {
        if ((OverrideSprite ?? Sprite) is not { } sprite)
        {
            painter.Quad(area, UiAtlas.Solid, colors);
            return;
        }

        var bleedShare = sprite.Bleed / Math.Max(area.Size.Y, 1);
        area = area.Grown(sprite.Bleed);
        if (sprite.Border != Vector2.Zero)
        {
            PaintSliced(painter, sprite, area, colors * sprite.Shading.Extended(bleedShare));
            return;
        }

        painter.Quad(area, sprite.Region(painter, area.Size), colors);
    }

    private static void PaintSliced(UiPainter painter, Sprite sprite, in UiArea area, in UiGradient colors)
    {
        if (area.IsEmpty)
            return;

        // Corners shrink evenly when the element is too small for them, which turns a plate into a pill.
        var shrink = Math.Min(Smaller(area.Size / (sprite.Border * 2)), 1);
        var (edge, sourceEdge) = (sprite.Border * shrink / area.Size, sprite.Border / sprite.Size);
        var region = sprite.Region(painter, sprite.Size * shrink);
        ReadOnlySpan<Vector2> lines = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        ReadOnlySpan<Vector2> sourceLines = [Vector2.Zero, sourceEdge, Vector2.One - sourceEdge, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var (from, to) = (Crossing(lines, column, row), Crossing(lines, column + 1, row + 1));
            var piece = region.Piece(Crossing(sourceLines, column, row), Crossing(sourceLines, column + 1, row + 1));
            painter.Quad(new UiArea(area.At(from), area.At(to)), piece, colors.Between(from.Y, to.Y));
        }
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y);

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);
}
