using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Damage;

/// <summary>Turns a car's collisions into lost hit points.</summary>
public sealed class DamageReciver : Component
{
    private static readonly int HarmlessLayers = Layers.Mask(
        GameLayers.Road, GameLayers.Harmless, GameLayers.Wreck, GameLayers.PassedObstacle, GameLayers.KnockedProp);

    private Health _health = null!;
    private CarControl? _control;
    private CameraScript? _camera;
    private bool _isMonsterTruck;
    private float _maxDamageImpulse;
    private float _lastDamageTime;
    private float _lastDamageAmount;
    private float _shieldedSince = float.NegativeInfinity;

    public float trafficDamageMultiplier { get; init; } = 1f;
    public bool slomoOnCollisions { get; init; } = true;

    /// <summary>Set while a cinematic view is shown.</summary>
    public bool invulnerable { get; set; }

    /// <summary>Hits that follow each other closely are one event, with one limit for all of them.</summary>
    private bool IsInEvent => GameTime.Time - _lastDamageTime < FirebaseParameters.DamageEventDuration;

    /// <summary>A crash is a burst of contacts, and the booster that takes one of them takes the burst.</summary>
    private bool IsShielding => GameTime.Time - _shieldedSince < FirebaseParameters.DamageEventDuration;

    public void Construct(CameraScript camera) => _camera = camera;

    /// <summary>
    /// Whether a booster takes this contact of the player's car, so that neither its hit points nor its engine,
    /// wheels and doors feel it. Asking may use the shield's charge; the rest of that crash is then taken as well.
    /// </summary>
    public bool Shields()
    {
        if (_control is { is_npc: true })
            return false;
        if (IsShielding)
            return true;
        if (!BoosterEffects.Current.ShieldBooster())
            return false;

        _shieldedSince = GameTime.Time;
        return true;
    }

    /// <param name="impact">The closing speed, in units per second.</param>
    /// <param name="layer">The layer of what was hit.</param>
    public void Process(float impact, int layer)
    {
        if (Shields())
            return;

        var amount = _isMonsterTruck && layer != GameLayers.DrivenCar ? 0f : FirebaseParameters.HealthCoeff * impact;
        if (layer is GameLayers.DrivenCar or GameLayers.DrivenCarExtra or GameLayers.Traffic or GameLayers.DistantCar)
            amount = LimitFromCar(amount, layer);
        if (amount < FirebaseParameters.DamageSensitivity)
            return;

        if (IsInEvent)
            _lastDamageAmount += amount;
        else
            (_lastDamageTime, _lastDamageAmount) = (GameTime.Time, 0f);

        if (!RunState.GameOver)
            _health.ApplyDamage(amount);
    }

    protected override void OnStart()
    {
        _health = Owner.Require<Health>();
        _control = Owner.Get<CarControl>();
        _isMonsterTruck = CarControl.HasMonsterMesh(Owner.Require<Car>());
        _maxDamageImpulse = MathF.Min(
            FirebaseParameters.DamageLimitPerEvent, FirebaseParameters.DamageLimitPercentPerEvent * _health.Max);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var layer = collision.Layer;
        if (invulnerable || Layers.InMask(layer, HarmlessLayers) || _control is { IsOutOfSight: true })
            return;

        if (_control is null)
            Log.Warning("control is absent");
        if (LevelManager.IsHeist)
            ModeState.Heist.LastDamageObject = collision.Other;
        if (layer == GameLayers.DrivenCar)
            Owner.Get<CarSteer>()?.DestabilizeFromDamage(collision.Point, collision.Impulse.Length());

        Process(collision.ImpactSpeed, layer);
        if (slomoOnCollisions && !_isMonsterTruck && _control is not null)
            CrashEffects.Play(_control, _camera, collision);
    }

    private float LimitFromCar(float amount, int layer)
    {
        var driven = layer is GameLayers.DrivenCar or GameLayers.DrivenCarExtra;
        if (driven && ModeState.PoliceChaseEnabled)
            amount = MathF.Min(amount, CarControl.PoliceTier.PoliceDamageImpulseMax);
        if (driven && LevelManager.IsRace)
            amount = MathF.Min(amount, FirebaseParameters.OpponentDamageMax);
        if (layer == GameLayers.Traffic)
            amount *= trafficDamageMultiplier;

        var left = _maxDamageImpulse - (IsInEvent ? _lastDamageAmount : 0f);
        return MathF.Max(MathF.Min(amount, left), 0f);
    }
}
