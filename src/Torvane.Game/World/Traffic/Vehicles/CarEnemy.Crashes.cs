/*
 * Turns a gliding car into a body moved by gravity and its ray wheels, and back again for its next
 * use. SteerAway and Brake both switch physics on before they set wheel angles or torque, and a
 * hard hit or a touch of the grinder goes through KillTrafficCar. The flags alive, _isSteerAway
 * and killed are shared with the driving and reaction code, which reads the first two to decide
 * whether to carry on. OnEnabled undoes it all with ReleaseControls, TogglePhysics(false) and
 * ToggleCollision(false).
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Traffic.Vehicles;

// The car as a free body: swerving, braking, parking and being wrecked.
public sealed partial class CarEnemy
{
    private const float FatalImpulse = 250f;
    private const float LeastSteer = 5f; // degrees
    private const float SteerRange = 28f; // degrees
    private const float BrakeDive = 370f;
    private const float BrakeSmokeSpeed = 5f; // metres a second
    private const float AfterRunBrake = 250f;
    private const float ParkingBrake = 1000f;
    private const float ParkedX = 3.9f; // metres
    private const float ParkedSpeed = 3f; // metres a second
    private const float ShoulderX = 3f; // metres
    private const float NewbornTime = 2f; // seconds
    private const float UnseenDistance = 500f; // metres
    private const float HornCutDelay = 0.2f; // seconds

    private static readonly Vector3 Underground = new(0f, -50f, 0f);

    private List<WheelVisual> _wheelVisuals = [];
    /// <summary>
    /// Read in OnCreated before ToggleCollision(false) changes the layer; read after that, it would
    /// hold CollisionsOff.
    /// </summary>
    private int _layerDefault;
    /// <summary>
    /// Starts true although the car starts out gliding, so that the first TogglePhysics(false) is
    /// not skipped as no change. _collisionState does the same for ToggleCollision.
    /// </summary>
    private bool _physicsState = true;
    private bool _collisionState = true;
    private bool _isSteerAway;
    private bool _brakesOnDeathApplied;

    public required IReadOnlyList<RayWheel> Wheels { get; init; }

    public required IReadOnlyList<RayWheel> SteeredWheels { get; init; }

    public required IReadOnlyList<ParticleSystem> BrakeSmoke { get; init; }

    /// <summary>Brings a car that has been led off the road to a stop there.</summary>
    public IEnumerable<Wait> ForceParking()
    {
        yield return Wait.Until(() => !IsActiveAndEnabled || MathF.Abs(CarPositionX) > ParkedX);
        if (!IsActiveAndEnabled)
            yield break;
        Brake(ParkingBrake);
        alive = false;
        // A reused car has alive set again by ForgetLastUse, which ends this wait without steering
        // the car on its new trip.
        yield return Wait.Until(() => alive || _body.Velocity.Z < ParkedSpeed);
        if (!alive)
            SteerAway(0.33f);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var ground = collision.Layer == GameLayers.Grinder;
        // The killed test lets a car be wrecked once per use, however many hard contacts follow.
        if (!killed && (ground || collision.Impulse.Length() > FatalImpulse))
        {
            SwitchOffCarLights();
            KillTrafficCar();
            if (ground)
                Squash();
        }

        if (collision.Other.Tag != LevelObjects.PlayerTag || TouchedPlayer)
            return;
        _game.CollisionAdd();
        TouchedPlayer = true;
        After(HornCutDelay, Horn.Stop);
    }

    private void KillTrafficCar()
    {
        // A car wrecked as it appears, or far ahead, would block the road for no fault of the player's.
        if (GameTime.Time - _levelStartTime < NewbornTime || _distToPlayer > UnseenDistance)
            Owner.Position = Underground;
        // Makes _collisionState true even if the car was hit with collisions off. Otherwise
        // ToggleCollision(false) on reuse would return early and leave the car on the Wreck layer
        // set below.
        ToggleCollision(true);
        // SteerAway raises _isSteerAway, so the flags are cleared after it. With alive false too,
        // ReactionLoop ends, and a false scorable ends PlayerScoreLoop.
        SteerAway(Rng.Range(0.33f, 1f));
        (_isSteerAway, killed, scorable) = (false, true, false);
        _player.OnKillEnemyCar();
        After(Wait.PhysicsStep, () => Owner.Layer = GameLayers.Wreck);
    }

    private void Squash()
    {
        // Widens by 1.25% up to 1.15 and flattens by 1.75% down to 0.75: a scale of 1 by 1 becomes
        // 1.0125 by 0.9825.
        var scale = Owner.LocalScale;
        Owner.LocalScale =
            new Vector3(MathF.Min(scale.X * 1.0125f, 1.15f), MathF.Max(scale.Y * 0.9825f, 0.75f), scale.Z);
        // _physicsState stays true, so the wreck keeps its gravity and the next
        // TogglePhysics(false) still runs in full.
        ToggleWheels(false);
    }

    private void SteerAway(float intensity)
    {
        TogglePhysics(true);
        (alive, _isSteerAway) = (false, true);
        // The sign is opposite to the car's x in wrong-way mode, equal to it on a highway, and
        // otherwise the same for all cars of the spawner.
        var side = _spawner.IsWrongWayMode ? -Scalar.Sign(CarPositionX)
            : _spawner.IsHighwayMode ? Scalar.Sign(CarPositionX)
            : _spawner.TrafficCoordMultiplier;
        // Intensity 0 still steers by 5 degrees, 0.5 gives 5 + 14 = 19, and 1 or more gives 33.
        for (var i = 0; i < SteeredWheels.Count; i++)
            SteeredWheels[i].SteerAngle = (LeastSteer + SteerRange * Scalar.Clamp01(intensity)) * side;
    }

    private void Brake(float power)
    {
        TogglePhysics(true);
        // One impulse per call, in proportion to speed, that pitches the body; a standing car gets
        // none.
        _body.AddLocalTorque(Vector3.Right * (_body.Speed * BrakeDive * GameTime.PhysicsStep), ForceMode.Impulse);
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].BrakeTorque = power;
        for (var i = 0; i < BrakeSmoke.Count; i++)
            BrakeSmoke[i].Emitting = _body.Speed > BrakeSmokeSpeed;
    }

    private void BrakeAfterTheRun()
    {
        // Runs at each physics step but acts once per use, and just on a car that has already left
        // its lane control and is over 3 m from the middle.
        if (alive || RunState.PlayerAlive || _brakesOnDeathApplied || MathF.Abs(CarPositionX) <= ShoulderX)
            return;
        _brakesOnDeathApplied = true;
        Brake(AfterRunBrake);
    }

    private void ReleaseControls()
    {
        foreach (var wheel in Wheels)
            wheel.SteerAngle = wheel.BrakeTorque = 0f;
        foreach (var smoke in BrakeSmoke)
            smoke.Emitting = false;
    }

    private void TogglePhysics(bool state)
    {
        if (state == _physicsState)
            return;
        _physicsState = _body.UseGravity = state;
        Owner.FindChild("AO/Decal_AO_Projector")?.SetActive(state);
        Owner.FindChild("AO/Decal_AO_Mesh")?.SetActive(!state);
        ToggleWheels(state);
        // Drops any tilt from the time on wheels, so that the car glides off facing along its
        // lane.
        if (!state)
            Owner.Rotation = _rotationInitial;
    }

    private void ToggleWheels(bool state)
    {
        foreach (var wheel in Wheels)
            wheel.Enabled = state;
        foreach (var visual in _wheelVisuals)
            visual.isTrafficPhysical = state;
    }

    private void ToggleCollision(bool state)
    {
        if (state == _collisionState)
            return;
        _collisionState = state;
        Owner.Layer = state ? _layerDefault : GameLayers.CollisionsOff;
    }
}
