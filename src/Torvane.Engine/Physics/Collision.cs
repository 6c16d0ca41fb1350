using System;
using System.Numerics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics;

/// <summary>A contact with another object, as one of the two objects sees it.</summary>
/// <param name="Collider">The other object's collider.</param>
/// <param name="Point">Where the two press hardest, in the world.</param>
/// <param name="Normal">Points away from the other object.</param>
/// <param name="Impulse">The whole push that this object gets.</param>
/// <param name="RelativeVelocity">The other object's velocity less this one's, before they met.</param>
public readonly record struct Collision(
    Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    /// <summary>The object of the other body, or of the other collider when that has no body.</summary>
    public SceneObject Other => Collider.Holder;

    public int Layer => Other.Layer;

    /// <summary>The closing speed along the normal, in units per second.</summary>
    public float ImpactSpeed => MathF.Abs(Vector3.Dot(Normal, RelativeVelocity));
}
