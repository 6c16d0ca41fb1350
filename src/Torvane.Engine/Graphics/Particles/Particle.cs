using System;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Particles;

/// <summary>One live particle.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The part of its velocity that it took over from its emitter.</summary>
    public Vector3 Carried;

    public Color Color;
    public float Size;
    public float Lifetime;

    /// <summary>0 at birth, 1 at death.</summary>
    public float Age;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    /// <param name="toWorld">From the space that it flies in.</param>
    public readonly Quad ToQuad(ParticleStyle style, in Matrix4x4 toWorld, in Viewpoint view)
    {
        var centre = Vector3.Transform(Position, toWorld);
        var radius = Size * float.Lerp(1f, style.Growth, Age) / 2f;
        var (right, up) = style.Facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ * style.Stretch),
            ParticleFacing.Motion => AlongFlight(
                Vector3.TransformNormal(Velocity, toWorld), centre - view.Position, style.Stretch, view),
            _ => Turned(Angle, view),
        };
        return new Quad(centre, right * radius, up * radius, Color * style.TintAt(Age));
    }

    private static (Vector3 Right, Vector3 Up) Turned(float angle, in Viewpoint view)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
    }

    /// <summary>Flying straight at the camera it shows round, not as a sliver.</summary>
    private static (Vector3 Right, Vector3 Up) AlongFlight(
        Vector3 flight, Vector3 fromEye, float stretch, in Viewpoint view)
    {
        // In perspective, what flies along the line of sight moves away from the vanishing point.
        var ahead = Vector3.Cross(view.Right, view.Up);
        var seen = flight - fromEye * (Vector3.Dot(flight, ahead) / MathF.Max(Vector3.Dot(fromEye, ahead), 0.1f));
        var onScreen = new Vector2(Vector3.Dot(seen, view.Right), Vector3.Dot(seen, view.Up));
        var (right, up) = Turned(MathF.Atan2(-onScreen.X, onScreen.Y), view);
        var across = flight == Vector3.Zero ? 0f : MathF.Min(onScreen.Length() / flight.Length(), 1f);
        return (right, up * float.Lerp(1f, stretch, across));
    }
}
