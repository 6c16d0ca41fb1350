using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Layouts;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Text;

namespace Torvane.Engine.Ui.Elements;

/// <summary>
/// Shows a text. It may hold the tags <c>color=#RRGGBB</c>, <c>size=N</c>, <c>b</c>, <c>u</c> and <c>link=target</c>.
/// </summary>
public sealed class Label : Graphic, IContentSize
{
    private const float UnderlineDepth = 0.14f; // ems
    private const float UnderlineWeight = 0.07f; // ems
    private const float CapitalHeight = 0.73f; // ems
    private const int LargestGlyph = 640; // pixels

    private readonly TextLayout _layout = new();

    // The text as a string, or null while it is the characters last written.
    private string? _text = "";
    private char[] _written = [];
    private int _writtenLength;

    public string Text
    {
        get => _text ??= new string(_written, 0, _writtenLength);
        set => _text = value ?? "";
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => RichText ? TextShaper.WithoutTags(Text) : Text;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 72;

    /// <summary>When above 0, a text that is too large for its box shrinks down to this size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>A label whose width follows its text wraps or shrinks once it reaches this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A label whose height follows its text shrinks once it reaches this height.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Where the text lies in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Bold { get; set; }

    public bool Slanted { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Turn it off for text that the player typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>For right-to-left text that has been joined and reversed already, and is drawn as it stands.</summary>
    public bool IsInScreenOrder { get; set; }

    /// <summary>Says that the text is meant to run past its box.</summary>
    public bool AllowOverflow { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Thickens the letters on every side, in ems.</summary>
    public float Weight { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>In ems, y up.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.06f);

    public Vector2 ContentSize => Layout.Size;

    /// <summary>Whether the text runs past its box although it should not.</summary>
    public bool Overflows => !AllowOverflow && !Layout.Fits;

    /// <summary>What the lines cover, in the element's own space.</summary>
    public UiArea TextArea
    {
        get
        {
            var size = Layout.Size;
            var corner = this.Rect.Area.At(Alignment) - size * Alignment;
            return new UiArea(corner, corner + size);
        }
    }

    private ReadOnlyMemory<char> Shown => _text?.AsMemory() ?? _written.AsMemory(0, _writtenLength);

    private TextLayout Layout
    {
        get
        {
            var rect = this.Rect;
            var box = new Vector2(rect.FitWidth ? MaxWidth : rect.Width, rect.FitHeight ? MaxHeight : rect.Height);
            var smallest = AllowOverflow ? 0 : MinFontSize;
            _layout.Set(new TextFormat(
                Shown, Bold, RichText, FontSize, smallest, LineSpacing, Wrap, Alignment.X, box, IsInScreenOrder));
            return _layout;
        }
    }

    /// <summary>
    /// Shows these characters as the text, as <see cref="Text"/> would, without making a string of them: for a text
    /// that changes from frame to frame, such as a counter. The label keeps them in a buffer of its own, so that they
    /// can be formatted into one on the stack; a string is made only when <see cref="Text"/> is read.
    /// </summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Shown.Span))
            return;
        if (_written.Length < text.Length)
            _written = new char[Math.Max(text.Length, 2 * _written.Length)];
        text.CopyTo(_written);
        (_writtenLength, _text) = (text.Length, null);
    }

    /// <summary>Whether some typeface, the game's own or one of the system's, has every character of a text.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => FontFace.CanDraw(rune.Value));

    /// <summary>The target of the link at a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        var point = this.Rect.FromCanvas(canvasPoint) - TextArea.At(Anchor.TopLeft);
        foreach (ref readonly var glyph in _layout.Glyphs)
        {
            if (glyph.Style.Link is { } link && Cell(glyph, -TextLayout.Descent, TextLayout.Ascent).Contains(point))
                return link;
        }

        return null;
    }

    public override void Paint(UiPainter painter)
    {
        var origin = TextArea.At(Anchor.TopLeft);
        var outline = Weight + OutlineWidth / FontSize;
        if (ShadowColor.A > 0)
            PaintGlyphs(painter, origin, ShadowOffset, outline, Faded(ShadowColor));
        if (OutlineWidth > 0)
            PaintGlyphs(painter, origin, Vector2.Zero, outline, Faded(OutlineColor));
        PaintGlyphs(painter, origin, Vector2.Zero, Weight, null);
    }

    private void PaintGlyphs(UiPainter painter, Vector2 origin, Vector2 shift, float stroke, UiGradient? backing)
    {
        foreach (ref readonly var glyph in _layout.Glyphs)
        {
            if (glyph.Character == '\n')
                continue;
            var picture =
                GlyphCache.Get(glyph, Math.Min(painter.RasterSize(glyph.Size), LargestGlyph), stroke, Slanted);
            var colors = backing ?? FaceColors(glyph, picture.Area);
            var area = picture.Area.Moved(glyph.Offset + shift).Scaled(glyph.Size).Moved(origin + glyph.Position);
            painter.Quad(area, picture.Region, colors);
            if (glyph.Style.Underlined && backing is null)
            {
                var line = Cell(glyph, -UnderlineDepth - UnderlineWeight, -UnderlineDepth);
                painter.Quad(line.Moved(origin), UiAtlas.Solid, colors);
            }
        }
    }

    private UiGradient FaceColors(in Glyph glyph, in UiArea ems) => glyph.Style.Color is { } own
        ? Faded(own)
        : Gradient.Between(ems.Min.Y / CapitalHeight, ems.Max.Y / CapitalHeight) * Color;

    private static UiArea Cell(in Glyph glyph, float low, float high) =>
        new UiArea(new Vector2(0, low), new Vector2(glyph.Advance, high)).Scaled(glyph.Size).Moved(glyph.Position);
}
