using System;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Showroom;

/// <summary>Flat rings and arcs round the origin, for the hall's floor.</summary>
internal static class FloorMarks
{
    private const float DegreesPerFace = 4f;

    public static MeshBuilder Ring(this MeshBuilder mesh, float radius, float width, Color color) =>
        mesh.Arc(radius, radius + width, 0f, 360f, color, color);

    /// <summary>A band between two radii and two angles in degrees, blending from inside to outside.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh, float inner, float outer, float from, float to, Color inside, Color outside)
    {
        for (var angle = from; angle < to; angle += DegreesPerFace)
        {
            var (start, end) = (Direction(angle), Direction(MathF.Min(angle + DegreesPerFace, to)));
            mesh.Face(
                [inside, inside, outside, outside], Vector3.UnitY,
                [start * inner, end * inner, end * outer, start * outer]);
        }

        return mesh;
    }

    private static Vector3 Direction(float degrees) => Quaternion.Euler(0f, degrees, 0f) * Vector3.UnitZ;
}
