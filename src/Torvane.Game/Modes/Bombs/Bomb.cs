/*
 * Runs a bomb through its life on a car: Activate fastens it, then Explosion blows it up or Detach
 * drops it as a loose body. Explosion hides the bomb rather than destroying it and tells listeners
 * through Exploded, while a routine slows the game's shared time scale and then sets it back to 1.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Bombs;

/// <summary>The bomb on the player's car in a timed level. It goes off at zero, and falls off at the finish.</summary>
public sealed class Bomb : Component, IBombCharge
{
    private const float SlowMotionScale = 0.3f;
    private const float SlowMotionSeconds = 0.35f; // of scaled time

    private SceneObject? _explosion;
    private bool _hasExploded;

    public event Action? Exploded;

    public required BombLamp Lamp { get; init; }
    public required Collider Collider { get; init; }
    public required Template ExplosionPrefab { get; init; }
    public required SoundClip ExplosiveSound { get; init; }

    /// <param name="timer">The HUD countdown, in step with which the lamp blinks.</param>
    public void Activate(SceneObject attachPoint, CanvasGroup? timer)
    {
        Collider.Enabled = false;
        Owner.SetParent(attachPoint);
        Lamp.Provider = timer?.Owner.Get<TransparencyProvider>();
    }

    public void Detach()
    {
        // Read before the parent is cleared, as the search for the car's Body goes up through the
        // parents. With none found the bomb starts from rest.
        var velocity = Owner.GetInParents<Body>()?.Velocity ?? Vector3.Zero;
        Owner.SetParent(null);
        Collider.Enabled = true;
        Owner.Add(new Body()).Velocity = velocity / 2f;
    }

    public void Explosion()
    {
        if (_hasExploded)
            return;

        _hasExploded = true;
        PlayEvents.Happened(new CyberBombEvent());
        // Placed under the bomb's parent and not the bomb, so the loop below does not hide it.
        _explosion = ExplosionPrefab.Instantiate(Owner.Position, Owner.Rotation, Owner.Parent);
        foreach (var part in Owner.GetAllInChildren<Drawable>())
            part.Enabled = false;
        if (GameSettings.IsSoundEnabled)
            SoundSource.PlayAt(ExplosiveSound, Owner.Position);
        Exploded?.Invoke();
        StartRoutine(SlowMotion());
    }

    public void TryRemoveExplosionPFX()
    {
        if (_explosion.Exists())
            _explosion.Destroy();
    }

    private static IEnumerable<Wait> SlowMotion()
    {
        // The end is in scaled time, so 0.35 seconds at scale 0.3 last about 1.17 real ones. The
        // scale is written again each frame, which overrides a change made elsewhere in between.
        for (var end = GameTime.Time + SlowMotionSeconds; GameTime.Time < end;)
        {
            GameTime.Scale = SlowMotionScale;
            yield return Wait.Frame;
        }

        GameTime.Scale = 1f;
    }
}
