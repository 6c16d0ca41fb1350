using System;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>Tells its listeners of every trigger contact of its object.</summary>
public sealed class TriggerObserver : Component
{
    /// <summary>Raised with the collider that touched the trigger.</summary>
    public event Action<Collider>? Triggered;

    protected override void OnTriggerEnter(Collider other) => Triggered?.Invoke(other);
}
