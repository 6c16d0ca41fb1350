/*
 * Collects up to four lamps for an item into arrays that are used again for the next. Call
 * `Gather` first, choose the shader variant by `Count`, then call `HandTo` before the next
 * `Gather` overwrites them.
 */
using System;
using System.Numerics;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Output;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>The spot and point lights that reach one item.</summary>
internal sealed class LampSet
{
    private const int MostLamps = 4;
    private const float AllRound = -100f; // a cone's cosine that takes in every direction at full strength

    private readonly Vector4[] _places = new Vector4[MostLamps];
    private readonly Vector4[] _aims = new Vector4[MostLamps];
    private readonly Vector4[] _lights = new Vector4[MostLamps];

    public int Count { get; private set; }

    public void Gather(DrawList list, in DrawItem item)
    {
        Count = 0;
        if (item.Material.Shading is not (Shading.Lit or Shading.Paint))
            return;
        foreach (var lamp in list.Lamps)
        {
            var light = lamp.Light;
            // Lamps are taken in list order, so once four are held the rest are passed over,
            // however near.
            if (Count == MostLamps || (light.CullingMask >> item.Layer & 1) == 0 || !lamp.Reach.Intersects(item.Bounds))
                continue;
            // The angle is the full width of the cone: 60 degrees gives the cosine of 30, about
            // 0.87.
            var cone = light.Kind == LightKind.Spot ? MathF.Cos(
                float.DegreesToRadians(light.SpotAngle) / 2f) : AllRound;
            // Relative to the eye, as the model matrices are; a range of 10 is stored as 0.01.
            _places[Count] = new Vector4(lamp.Position - list.View.Position, 1f / (light.Range * light.Range));
            _aims[Count] = new Vector4(lamp.Direction, cone);
            _lights[Count++] = new Vector4(lamp.Radiance, 0f);
        }
    }

    public void HandTo(ShaderProgram shader)
    {
        if (Count == 0)
            return;
        shader.Set("lampPlace", _places.AsSpan(0, Count));
        shader.Set("lampAim", _aims.AsSpan(0, Count));
        shader.Set("lampLight", _lights.AsSpan(0, Count));
    }
}
