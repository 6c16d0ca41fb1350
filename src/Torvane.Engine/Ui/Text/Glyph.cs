using System.Numerics;

namespace Torvane.Engine.Ui.Text;

/// <summary>One shaped glyph of a text and, once the text is set, its place in the box.</summary>
internal struct Glyph
{
    public FontFace Face;
    public ushort Id;
    public char Character;
    public byte Level;
    public SpanStyle Style;

    /// <summary>In ems.</summary>
    public float Advance;

    /// <summary>In ems, from the pen.</summary>
    public Vector2 Offset;

    /// <summary>The font size in canvas units, after any shrinking.</summary>
    public float Size;

    /// <summary>The pen on the baseline, in canvas units from the top left corner of the box, y up.</summary>
    public Vector2 Position;

    public readonly float Width => Advance * Size;
}
