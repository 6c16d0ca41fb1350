using System.Numerics;

namespace Torvane.Engine.Ui.Text;

/// <summary>Everything that decides where the glyphs of a text go. An infinite side of the box sets no limit.</summary>
internal readonly record struct TextFormat(
    string Text,
    bool Bold,
    bool ReadTags,
    float Size,
    float MinSize,
    float LineSpacing,
    bool Wrap,
    float Alignment,
    Vector2 Box,
    bool IsInScreenOrder = false)
{
    /// <summary>Whether both give the same glyphs, however they then break into lines.</summary>
    public bool ShapesLike(in TextFormat other) =>
        (Text, Bold, ReadTags, IsInScreenOrder) == (other.Text, other.Bold, other.ReadTags, other.IsInScreenOrder);
}
