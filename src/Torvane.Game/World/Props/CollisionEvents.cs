using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Props;

/// <summary>Counts hits on a prop or a traffic car as damage to property, and can trip the car that hit it.</summary>
public sealed class CollisionEvents : Component
{
    private const float SlightestHit = 2f; // metres a second
    private const int FilterSteps = 3;

    private IRunTally? _game;
    private int _destroyValue;
    private int _health;
    private bool _valueFromImpulse;
    private bool _sleep = true;
    private bool _slowedDown;
    private int _worstOfBurst;
    private Routine? _filter;

    /// <summary>The classes of value, which index the run's table of rates.</summary>
    public enum ValueType
    {
        None = 0,
        Trash = 1,
        ManmadeCheap = 2,
        ManmadeImportant = 3,
        CarsSmall = 4,
        CarsAverage = 5,
        CarsBig = 6,
    }

    public required ValueType destroy_value_type { get; init; }

    /// <summary>The layer to move to after a counted hit; 0 keeps the layer.</summary>
    public int layer_after_collision { get; init; }

    public bool collisionSlowsDown { get; init; }

    public float upwards_force { get; init; } = 5000f;

    /// <summary>The metres ahead of the car's middle at which it is lifted.</summary>
    public float upwards_force_front_offset { get; init; } = 10f;

    public float slowdown_mul { get; init; } = 1f;

    /// <summary>The speed that the car is pulled towards.</summary>
    public float TargetSpeed { get; init; } = 10f;

    /// <summary>Whether further hits no longer count.</summary>
    public bool dead { get; private set; }

    public void Construct(IRunTally game) => _game = game;

    // The start shift of the world switches the level off and on, which would end a wake-up begun at the start.
    protected override void OnEnabled()
    {
        if (_sleep)
            StartRoutine(WakeUp());
    }

    protected override void OnStart()
    {
        _game ??= Find.ByType<IRunTally>();
        _health = _destroyValue = PropertyValues.ByClass[(int)destroy_value_type];
        _valueFromImpulse = Owner.Get<CarEnemy>() is not null;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_sleep || dead || (_valueFromImpulse && collision.ImpactSpeed < SlightestHit))
            return;
        if (_valueFromImpulse)
            Damage((int)collision.ImpactSpeed);
        else
            Break(collision.Other);
        if (layer_after_collision != 0)
            After(Wait.Frame, () => Owner.Layer = layer_after_collision);
        if (collisionSlowsDown && !_slowedDown && collision is { Layer: GameLayers.DrivenCar, Body: { } car })
            SlowdownOnCollision(car);
    }

    private IEnumerable<Wait> WakeUp()
    {
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        _sleep = false;
    }

    private void Break(SceneObject culprit)
    {
        DamageResult(_destroyValue);
        dead = true;
        if (culprit.Tag != LevelObjects.PlayerTag)
            return;
        Log.Info("CollisionEvents: dead");
        PlayEvents.Happened(new CrashPropsObjectEvent());
    }

    private void Damage(int impact)
    {
        var amount = (int)MathF.Min(PropertyValues.PerImpulse * impact, _destroyValue);
        var inBurst = _filter is { IsRunning: true };
        _worstOfBurst = inBurst ? Math.Max(_worstOfBurst, amount) : amount;
        if (!inBurst)
            _filter = StartRoutine(CountBurst());
    }

    /// <summary>A crash is a burst of contacts, of which only the worst counts.</summary>
    private IEnumerable<Wait> CountBurst()
    {
        for (var step = 0; step < FilterSteps; step++)
            yield return Wait.PhysicsStep;
        DamageResult(_worstOfBurst);
        _health -= _worstOfBurst;
        dead = _health <= 0;
    }

    private void DamageResult(int amount) => _game?.DamageDealtAdd((int)(amount * GameBoosts.property_damage_mul));

    private void SlowdownOnCollision(Body car)
    {
        _slowedDown = true;
        car.AddImpulseAt(Vector3.Up * upwards_force, car.Position + Vector3.Forward * upwards_force_front_offset);
        var speed = Scalar.Lerp(car.Velocity.Z, TargetSpeed, GameTime.Delta * slowdown_mul);
        car.Velocity = car.Velocity with { Z = speed };
    }
}
