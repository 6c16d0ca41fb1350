using System;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>Reports the knocks that an object takes from the layers and tags that count.</summary>
public sealed class ImpactReceiver : Component
{
    public required LayerFilter LayerFilter { get; init; }
    public required TagFilter TagFilter { get; init; }

    /// <summary>Raised with the length of the knock's impulse.</summary>
    public event Action<float>? Impacted;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (LayerFilter.Fit(collision.Layer) && TagFilter.Fit(collision.Other.Tag))
            Impacted?.Invoke(collision.Impulse.Length());
    }
}
