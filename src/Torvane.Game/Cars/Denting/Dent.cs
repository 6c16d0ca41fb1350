using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Game.Cars.Denting;

/// <summary>A push into a mesh at a point, both in the mesh's own axes.</summary>
internal readonly record struct Dent(Vector3 Point, Vector3 Force, ImpactDeformer.ImpactShapes Shape)
{
    private const float Reach = 1.9f;
    private const float Crumple = 0.25f; // the share of a push that goes astray, which folds the panels

    public bool Covers(Vector3 corner) => Vector3.Distance(corner, Point) < Reach / 2f;

    /// <summary>How far a corner gives way. It depends on the place alone, so faces stay joined.</summary>
    public Vector3 OffsetAt(Vector3 corner)
    {
        var away = corner - Point;
        var direction = Force.Normalized;

        // A flat impact presses a wide area alike, a round one presses deepest at its middle.
        var across = away - direction * Vector3.Dot(away, direction);
        var distance = (Shape == ImpactDeformer.ImpactShapes.FlatImpact ? away - across * 0.5f : away).Length();
        var folds = Vector3.Sin(new Vector3(corner.Y + corner.Z, corner.Z + corner.X, corner.X + corner.Y) * 5f);
        return (Force + folds * (Force.Length() * Crumple)) * Scalar.SmoothStep(1f, 0f, distance / Reach);
    }
}
