using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>A coloured rectangle in the world: its centre, and from there to its right and top edges.</summary>
internal readonly record struct Quad(Vector3 Centre, Vector3 Right, Vector3 Up, Color Color)
{
    public Bounds Bounds => Bounds.Around(Centre, (Vector3.Abs(Right) + Vector3.Abs(Up)) * 2f);
}
