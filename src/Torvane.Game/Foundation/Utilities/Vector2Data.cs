using System.Numerics;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>A 2D vector in double precision, for stored data.</summary>
public struct Vector2Data(Vector2 vector)
{
    public double X = vector.X;
    public double Y = vector.Y;
}
