using System.Numerics;
using System.Runtime.InteropServices;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Rgba">The colour, a byte per channel, red lowest.</param>
/// <param name="Finish">First coat, second coat, glow and gloss, a byte each.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, uint Finish)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Surface surface)
        : this(position, normal, uv, Pack(surface.Color), Pack(
            surface.Coat == Coat.First ? 1f : 0f, surface.Coat == Coat.Second ? 1f : 0f, surface.Glow, surface.Gloss))
    {
    }

    /// <summary>Whether the material's pattern lies on it.</summary>
    public bool IsPainted => (Finish & 0xFF) != 0;

    public static uint Pack(Color color) => Pack(color.R, color.G, color.B, color.A);

    private static uint Pack(float x, float y, float z, float w)
    {
        var bytes = Vector4.Clamp(new Vector4(x, y, z, w), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
