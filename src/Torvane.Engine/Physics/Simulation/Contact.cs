using System;
using System.Numerics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>All that touches between two objects in one step. Normal and impulse are those on the second.</summary>
internal record struct Contact(Collider First, Collider Second)
{
    private float _hardest = -1f;

    public Vector3 Point { get; private set; }

    public Vector3 Normal { get; private set; }

    public Vector3 Impulse { get; private set; }

    /// <summary>For how many steps the two have been apart.</summary>
    public int StepsApart { get; init; }

    public readonly bool Pushes => _hardest > 0f;

    public void Add(Vector3 point, Vector3 normal, float impulse)
    {
        Impulse += normal * impulse;
        if (impulse > _hardest)
            (_hardest, Point, Normal) = (impulse, point, normal);
    }

    /// <summary>
    /// Fast bodies are first slowed to meet at the end of the step, and stopped in the next. This adds that rest, so
    /// that the strength of a hit does not depend on where in the step it fell.
    /// </summary>
    public void AddImpulseToCome()
    {
        Body? first = First.Body, second = Second.Body;
        var closing = Vector3.Dot((first?.Velocity ?? default) - (second?.Velocity ?? default), Normal);
        var inverseMass = (first?.InverseMass ?? 0f) + (second?.InverseMass ?? 0f);
        if (closing > 0f && inverseMass > 0f)
            Impulse += Normal * (closing / inverseMass);
    }

    public readonly void Raise(Action<Component, Collision> callback)
    {
        var approach = (First.Body?.VelocityBeforeSolve ?? default) - (Second.Body?.VelocityBeforeSolve ?? default);
        Component.Notify(First.Holder, callback, new Collision(Second, Point, -Normal, -Impulse, -approach));
        Component.Notify(Second.Holder, callback, new Collision(First, Point, Normal, Impulse, approach));
    }
}
