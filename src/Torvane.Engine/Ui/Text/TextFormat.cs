using System;
using System.Numerics;

namespace Torvane.Engine.Ui.Text;

/// <summary>
/// Everything that decides where the glyphs of a text go. An infinite side of the box sets no limit. Two formats are
/// the same when their texts hold the same characters.
/// </summary>
internal readonly record struct TextFormat(
    ReadOnlyMemory<char> Text,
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
        (Bold, ReadTags, IsInScreenOrder) == (other.Bold, other.ReadTags, other.IsInScreenOrder)
        && Text.Span.SequenceEqual(other.Text.Span);

    public bool Equals(TextFormat other) => ShapesLike(other)
        && (Size, MinSize, LineSpacing, Wrap, Alignment, Box) ==
        (other.Size, other.MinSize, other.LineSpacing, other.Wrap, other.Alignment, other.Box);

    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Text.Span), Bold, Size, Box);
}
