using System.Numerics;

namespace Torvane.Engine.Ui.Painting;

/// <summary>A corner of a UI triangle: canvas units, texture coordinates and a premultiplied RGBA colour.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public static UiVertex Lerp(in UiVertex from, in UiVertex to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Vector4.Lerp(from.Color, to.Color, amount));
}
