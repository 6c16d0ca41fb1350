using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>A light where it stands in one picture.</summary>
public readonly record struct PlacedLight(Light Light, Vector3 Position, Vector3 Direction)
{
    public Vector3 Radiance => new Vector3(Light.Color.R, Light.Color.G, Light.Color.B) * Light.Intensity;

    /// <summary>A box round all that a spot or point light reaches.</summary>
    public Bounds Reach => Light.Kind == LightKind.Spot
        ? Bounds.Around(Position + Direction * Light.Range / 2f, new Vector3(Light.Range))
        : Bounds.Around(Position, new Vector3(Light.Range * 2f));
}
