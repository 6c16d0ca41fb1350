using System.Numerics;
using Torvane.Engine.Graphics;

namespace Torvane.Engine.Ui.Painting;

/// <summary>A piece of a texture. The minimum of <paramref name="Uv"/> is the picture's bottom left corner.</summary>
public readonly record struct TextureRegion(Texture? Texture, UiArea Uv)
{
    public static TextureRegion Whole(Texture texture) => new(texture, new UiArea(Vector2.UnitY, Vector2.UnitX));

    /// <summary>The piece between two fractions of this one.</summary>
    public TextureRegion Piece(Vector2 from, Vector2 to) => this with { Uv = new UiArea(Uv.At(from), Uv.At(to)) };
}
