using System;
using System.Numerics;
using Torvane.Engine.Graphics.Output;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>Bold text in the world, centred on its object.</summary>
public sealed class TextMesh : FlatDrawable
{
    private (string Text, bool Slanted, bool Outlined) _drawn;
    private Texture? _picture;

    public string Text { get; set; } = "";

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Which point of the text's width lies at the object: 0 its left end, 1 its right.</summary>
    public float Alignment { get; set; } = 0.5f;

    public bool Slanted { get; set; } = true;

    /// <summary>A dark rim that keeps it readable against anything.</summary>
    public bool Outlined { get; set; }

    internal override void Submit(DrawList list)
    {
        if (string.IsNullOrWhiteSpace(Text) || Color.A <= 0f)
            return;
        if (_picture is null || _drawn != (Text, Slanted, Outlined))
        {
            _drawn = (Text, Slanted, Outlined);
            _picture = TextPicture.Draw(Text, Slanted, Outlined);
        }
        var size = new Vector2(_picture.Width, _picture.Height) * Size / TextPicture.PixelsPerEm;
        size *= MathF.Min(MaxWidth / size.X, 1f);
        Submit(list, _picture, size, (0.5f - Alignment) * size.X);
    }
}
