/*
 * Builds a tunnel along a whole tract. Bore marks the tract as roofed, which later gives it the
 * volume that makes the camera duck. It then describes the right half inside Mirror, with Line
 * adding the lining, lamp and rail of each section, and lays pools of light on the road for both
 * sides.
 */
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>A lit tube over a whole tract, set into a face that reaches out to either side.</summary>
internal sealed record Tunnel(Color Lining, Color Light, Surface Portal, Surface Rim)
{
    private const float RibSpacing = 12f;

    /// <summary>The right half of the opening, from the ground to the crown.</summary>
    private static readonly Vector2[] Vault = [new(11.5f, 0f), new(11.5f, 6f), new(7f, 10f), new(0f, 10.6f)];

    public void Bore(Tract tract)
    {
        tract.IsRoofed = true;
        tract.Scenery.Mirror(mesh =>
        {
            // Ten sections of alternating shade: an even count, so the pattern carries on into a
            // following tunnel tract.
            foreach (var (i, z) in Tract.Every(RibSpacing).Index())
                Line(mesh, z, Lining.Shade(i % 2 == 0 ? 1f : 0.84f));
            // The opening is enlarged by 2 percent so that the shell lies just outside the lining,
            // then closed over the top and down to the ground at 30.
            Vector2[] shell = [.. Vault.Select(point => point * 1.02f), new(0f, 15f), new(24f, 15f), new(30f, 0f)];
            mesh.Extrude(shell, -Tract.Half, Tract.Half, Portal)
                .Chain(Vault.Select(point => (point * 1.04f).WithZ(-Tract.Half)), 1.2f, Rim);
        });
        foreach (var z in Tract.Every(RibSpacing))
        {
            foreach (var side in Tract.Sides)
                tract.Glow.Halo(
                    new(side * 5f, 0.05f, z), Vector3.Up, 5.5f, Light.WithAlpha(0.3f), Light.WithAlpha(0f), 6);
        }
    }

    private void Line(MeshBuilder mesh, float z, Color tone)
    {
        var (near, far) = (z - RibSpacing / 2f, z + RibSpacing / 2f);
        for (var i = 1; i < Vault.Length; i++)
        {
            var (from, to) = (Vault[i - 1], Vault[i]);
            // Panels dim towards the crown: 1.05, 0.8, then 0.55.
            var panel = Surface.Glowing(tone.Shade(1.3f - i * 0.25f));
            mesh.Face(panel, -from.WithZ(0f), from.WithZ(near), to.WithZ(near), to.WithZ(far), from.WithZ(far));
        }
        // The lamp is 7 long in a section of 12, which leaves gaps of 5 between lamps.
        mesh.Beam(new(8.4f, 8f, z - 3.5f), new(8.4f, 8f, z + 3.5f), 0.55f, Surface.Glowing(Light))
            .Beam(new(11.4f, 3f, near), new(11.4f, 3f, z + 2f), 0.35f, Rim);
    }
}
