using System.Numerics;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>How a body's mass lies when each of its solid colliders is taken for an evenly filled box.</summary>
internal readonly record struct MassSpread(Vector3 Center, Vector3 InertiaPerMass)
{
    private const float SmallestInertia = 0.01f; // per kilogram; keeps thin parts from spinning wildly

    public static MassSpread Of(Body body)
    {
        var volume = 0f;
        Vector3 sum = default, squares = default;
        foreach (var collider in body.Owner.GetAllInChildren<Collider>())
        {
            if (!collider.Enabled || collider.IsTrigger || collider.Body != body)
                continue;

            var box = collider.BoxWithin(body);
            var (center, size) = (box.Center, box.Size);
            var weight = size.X * size.Y * size.Z;
            volume += weight;
            sum += center * weight;
            squares += (center * center + size * size / 12f) * weight;
        }

        if (volume <= 0f)
            return new MassSpread(Vector3.Zero, Vector3.One);

        var mean = sum / volume;
        var spread = squares / volume - mean * mean;
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        return new MassSpread(mean, Vector3.Max(inertia, new Vector3(SmallestInertia)));
    }
}
