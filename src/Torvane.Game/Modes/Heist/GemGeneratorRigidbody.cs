using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>
/// Sprays flying gems from the safe for a time that grows with the gems lost, and throws loose stones out with them.
/// </summary>
public sealed class GemGeneratorRigidbody : GemGenerator
{
    private const float ThrowInterval = 0.25f; // seconds of game time between two stones
    private const float ThrowSpeed = 6f; // metres per second, out of the safe on top of the trailer's own

    private float _endTime;

    public required ParticleSystem GemPFX { get; init; }

    /// <summary>A loose stone; it removes itself.</summary>
    public required Template GemPrefab { get; init; }

    /// <summary>Where the stones leave the safe, facing the way they fly.</summary>
    public required SceneObject SpawnPoint { get; init; }

    /// <summary>Gems lost for each stone thrown.</summary>
    public int LossForOneGem { get; init; } = 5;

    /// <summary>Gems a second of spray.</summary>
    public float ImpulseDivider { get; init; } = 5f;

    public override void Generate(int count)
    {
        _endTime = GameTime.Time + count / ImpulseDivider;
        StartRoutine(Throw(count));
        if (GemPFX.Emitting && GemPFX.IsPlaying)
            return;
        StartRoutine(Spray());
    }

    protected override void OnCreated() => GemPFX.Emitting = false;

    private IEnumerable<Wait> Spray()
    {
        GemPFX.Emitting = true;
        GemPFX.Play();
        yield return Wait.Until(() => GameTime.Time > _endTime);
        GemPFX.Emitting = false;
    }

    private IEnumerable<Wait> Throw(int amount)
    {
        var stones = Math.Max(1, amount / Math.Max(1, LossForOneGem));
        for (var stone = 0; stone < stones; stone++)
        {
            var gem = GemPrefab.Instantiate(SpawnPoint.Position, SpawnPoint.Rotation);
            if (gem.Get<Body>() is { } body)
                body.Velocity = (Owner.Get<Body>()?.Velocity ?? Vector3.Zero) + SpawnPoint.Forward * ThrowSpeed;
            yield return Wait.Seconds(ThrowInterval);
        }
    }
}
