using System.Numerics;
using Torvane.Engine.Graphics.Output;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>Shows a texture in the world, centred on its object.</summary>
public sealed class SpriteRenderer : FlatDrawable
{
    public Texture? Texture { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    internal override void Submit(DrawList list)
    {
        if (Texture is not null && Color.A > 0f)
            Submit(list, Texture, Size);
    }
}
