/*
 * Works out the engine's power frame by frame and pushes the car's body with it. ThrottleControl,
 * which OnFrame calls after Measure has refreshed the speed, picks Drive or Coast. Drive blends
 * engine_power_current and sets engine_brake_drag through OpenThrottle or Cruise, and ApplyPower
 * then turns both into a force and the body's drag, so the order matters. Cruise can also draw the
 * car towards the speed of the traffic it follows. CarBooseter is a separate routine that adds its
 * own push in physics steps.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// Engine power and the force that drives the body.
public sealed partial class CarControl
{
    private const float PowerScale = 50f;
    private const float FullPowerSpeed = 45f; // units per second; the power curve rises up to here
    private const float WeakestLaunch = 0.1f;
    private const float SlideLossSpeed = 50f; // units per second from which sliding costs power
    private const float FullPowerSeconds = 5f; // after the start, wherever the car stands
    private const float OffRoadPower = 0.2f;
    private const float LeftLaneX = -1.85f;
    private const float IdlePower = 0.01f;
    private const float BonusCruisePower = 0.3f;
    private const float HeldDrag = 0.1f;
    private const float CruiseDrag = 0.15f;
    private const float FollowingDrag = 0.33f;
    private const float DragStripDrag = 0.55f;
    private const float WreckDrag = 1f;
    private const float AirborneSoundDelay = 0.2f; // seconds
    private const float BoosterGain = 25f;

    private float _lastGrounded;

    public float powerMax { get; init; } = 1_100_000f;
    public float powerMul { get; private set; } = 1.5f;
    /// <summary>
    /// A factor on the engine's power, not a flag: SetDefaultValues sets it to 0.4 when
    /// Health.isImmortal is true.
    /// </summary>
    public float is_engine_power_tutorial { get; private set; } = 1f;
    public float nitro_boost { get; set; } = 1f;
    public float air_resistance { get; set; } = 1.5f;
    public float wind_drag_min_speed { get; init; } = 100f;
    public float reduce_power_on_drift { get; init; } = 3f;

    /// <summary>The share of the gap to the leading car's speed that is closed in each frame.</summary>
    public float following_intensity { get; init; } = 0.05f;

    public float engine_power_current { get; private set; }
    public float engine_brake_drag { get; private set; } = HeldDrag;
    public bool wheelGrounded { get; private set; }
    public float LeadingCarSpeed { get; private set; }

    private float FullPower => powerMul * _upgrades.engine_power_mul;

    /// <summary>Pushes the car along for some seconds, for as long as it accelerates.</summary>
    public IEnumerable<Wait> CarBooseter(float boostFactor, float duration)
    {
        // The time runs down even while the button is up. The push follows the present velocity
        // and grows with it, so a standing car gets none.
        for (; duration > 0f; duration -= GameTime.PhysicsStep)
        {
            if (accelerate)
            {
                var push = boostFactor * BoosterGain * GameTime.PhysicsStep * _body.Velocity;
                _body.AddForce(push, ForceMode.Acceleration);
            }

            yield return Wait.PhysicsStep;
        }
    }

    private void ThrottleControl()
    {
        if (RunState.PlayerAlive && (RunState.ControlAllowed || RunState.StartDelay))
            Drive();
        else
            Coast();

        // Comes last so that it overrides the drag that Drive or Coast has just set.
        if (!LevelManager.IsRace && (!RunState.PlayerAlive || health < 0.001f))
            _body.Drag = WreckDrag;
    }

    private void Coast()
    {
        _body.Drag = Scalar.Lerp(_body.Drag, WreckDrag, GameTime.Delta * 0.1f);
        engine_power_current = 0f;
        if (RunState.PlayerAlive)
            brake = 0f;
    }

    private void Drive()
    {
        wheelGrounded = Array.Exists(_wheels, static wheel => wheel.IsGrounded);
        if (wheelGrounded)
            _lastGrounded = GameTime.Time;
        if (is_npc)
            KeepUpWithPlayer();

        var pulling = accelerate && !RunState.StartDelay;
        if (pulling)
            OpenThrottle();
        else
            Cruise();

        if (pulling && GameTime.Time - _lastGrounded < AirborneSoundDelay)
            _sound.Accelerate(speed);
        else
            _sound.Idle(speed);

        if (!is_police || brake < LightBrake)
            AutoBrake();

        // Off the ground, or with a brake on, no force is added and a tenth of the power goes in
        // each such frame.
        if (wheelGrounded && brake < LightBrake && !handBrake)
            ApplyPower();
        else
            engine_power_current *= 0.9f;
    }

    private void OpenThrottle()
    {
        // A boost of 1 gives rate 1, 1.5 gives 2, and 2 or more gives 3, so a boosted engine also
        // nears its higher target sooner.
        var rate = 1f + 2f * Scalar.Clamp01(nitro_boost - 1f);
        var target = nitro_boost * FullPower * is_engine_power_tutorial;
        engine_power_current = Scalar.Lerp(engine_power_current, target, GameTime.Delta * rate);
        engine_brake_drag = HeldDrag;
    }

    private void Cruise()
    {
        // Letting the button go drops a running boost, so the engine falls back to plain power.
        nitro_boost = 1f;
        var target = AutoThrottle() * is_engine_power_tutorial;
        engine_power_current = Scalar.Lerp(engine_power_current, target, GameTime.Delta);
        // This kind of police car gets no more power than the player has, and needs
        // target_car_player_S to be set.
        if (is_police && police_version == 1)
            engine_power_current = MathF.Min(engine_power_current, target_car_player_S!.engine_power_current);
    }

    /// <summary>The power with the button up, which grows with the free road ahead.</summary>
    private float AutoThrottle()
    {
        // At 2.5 units beyond the safe distance the share is the root of 0.25, so 0.5, and the
        // drag is 0.24; from 10 units on the road counts as free.
        var freeRoad = MathF.Sqrt(Scalar.Clamp01((CarSteer.dist2nearest_r - CarSteer.safe_distance) * 0.1f));
        engine_brake_drag = Scalar.Lerp(FollowingDrag, CruiseDrag, freeRoad);
        FollowLeadingCar();

        // Police come first, so neither the bonus level's cap nor keep_initial_lane holds them
        // back; force_no_brakes gives them full power whatever the gap.
        if (is_police)
            return Scalar.Lerp(IdlePower, FullPower, force_no_brakes ? 1f : freeRoad);
        if (LevelManager.Level.LevelType == LevelType.Bonus)
            return Scalar.Lerp(IdlePower, BonusCruisePower, freeRoad);
        return CarSteer.keep_initial_lane ? IdlePower : Scalar.Lerp(IdlePower, FullPower, freeRoad);
    }

    private void FollowLeadingCar()
    {
        LeadingCarSpeed = TrafficFlow.IsWrongWayMode ? 0f : RacerAhead()?.speed ?? RunState.TrafficSpeed;
        if (!CarSteer.follow_zone || brake >= LightBrake)
            return;

        var velocity = _body.Velocity;
        // Changes the speed along the road directly, without a force: at 30 behind a leading speed
        // of 20, one frame gives 29.5.
        _body.Velocity = velocity with { Z = Scalar.Lerp(velocity.Z, LeadingCarSpeed, following_intensity) };
    }

    /// <summary>The other car of a race, while it drives on the side of the own traffic.</summary>
    private CarControl? RacerAhead()
    {
        if (!LevelManager.IsRace || CarSteer.keep_initial_lane || RunState.StartDelay)
            return null;

        var other = is_player ? target_fake_multiplayer_opponent_S : target_car_player_S;
        return other.Exists() && other.Owner.Position.X * TrafficFlow.TrafficCoordMultiplier > 0f ? other : null;
    }

    private void ApplyPower()
    {
        // The frame time is a factor although the force is a continuous one: all tuning rests on that.
        _body.AddLocalForce(Vector3.Forward * (DriveForce() * GameTime.Delta));

        if (is_player && _maxSpeed.IsMaxSpeed)
            MaxSpeedTime += GameTime.Delta;
        if (is_player && Owner.Position.X < LeftLaneX)
            LeftLineTime += GameTime.Delta;

        // Replaces the drag that AutoThrottle chose, so it has to come before the blend.
        if (CarSteer.keep_initial_lane && !accelerate)
            engine_brake_drag = DragStripDrag;
        _body.Drag = Scalar.Lerp(_body.Drag, engine_brake_drag, GameTime.Delta * 10f);
    }

    private float DriveForce()
    {
        var power = BoosterEffects.Current.FastAcceleration * RolePower() * powerMax * engine_power_current * health;
        // At 22.5 units per second the base is 0.5. WeakestLaunch puts a floor under the result
        // below, so that a standing car still gets some force.
        var launch = MathF.Pow(Scalar.Clamp01(speed / FullPowerSpeed), FirebaseParameters.RaceAccelPowerCurve);
        // Dividing by speed makes the force fall as the car gets faster, and the floor of 1 avoids
        // dividing by zero. The blend factor is a plain speed difference, so this counts on Lerp
        // holding it within 0..1: with the defaults the divisor is 100 at 100 units per second and
        // 151.5 at 101.
        var air = MathF.Max(speed * Scalar.Lerp(1f, air_resistance, speed - wind_drag_min_speed), 1f);
        var drift = MathF.Max(speed_local.X * _upgrades.tyres_drift_coeff * reduce_power_on_drift, 1f);
        var slide = Scalar.Lerp(1f, drift, speed - SlideLossSpeed);
        return power * PowerScale / air * MathF.Max(launch, WeakestLaunch) * PowerReduction() / slide
            * FirebaseParameters.AccelerationCoefficient;
    }

    private float RolePower()
    {
        if (is_police)
            return PolicePower();
        return is_fake_multiplayer_opponent ? FakeMultiplayerOpponentBoost : BoosterEffects.Current.SpeedBooster;
    }

    /// <summary>Power fades from 6 to 8 units off the centre line, and from 20 to 40 degrees of yaw.</summary>
    private float PowerReduction()
    {
        // Counts from _timeStarted, which SetDefaultValues sets, so OnStart has to call that
        // before its first ThrottleControl.
        if (GameTime.Time - _timeStarted < FullPowerSeconds)
            return 1f;

        // At x 7 this gives 0.6, and with TurnedAcrossRoad at 0.5 the result is 0.4. Blending
        // towards the same floor, rather than multiplying, keeps the two losses from going under
        // 0.2 together.
        var onRoad = Scalar.Lerp(1f, OffRoadPower, Scalar.InverseLerp(6f, 8f, MathF.Abs(Owner.Position.X)));
        return Scalar.Lerp(onRoad, OffRoadPower, TurnedAcrossRoad);
    }
}
