/*
 * Runs two routines for each car: ReactionLoop measures the distance to the player, then flashes,
 * hoots, swerves or slows, while PlayerScoreLoop watches for the overtake. Both look more often
 * the nearer the player is, and the second times itself by the _distToPlayer that the first
 * writes. A swerve goes through SteerAway, which ends lane driving but lets ReactionLoop run on
 * until the car is wrecked or reused. The flags for horn, flash, emergency and score hold each to
 * once per use.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Traffic.Vehicles;

// What the driver makes of the player: flashing, hooting, swerving. Also the count of overtakes.
public sealed partial class CarEnemy
{
    private const float Near = 50f; // metres
    private const float Approaching = 120f; // metres
    private const float NearPeriod = 0.025f; // seconds
    private const float FarPeriod = 0.75f; // seconds
    private const float FollowingDistance = 45f; // metres
    private const float FlashDistance = 100f; // metres
    private const float FlashOdds = 0.77f; // the share of looks that bring no flash
    private const float FlashBeat = 0.035f; // seconds
    private const float SwerveDistance = 65f; // metres
    private const float SwerveDistanceInChase = 35f; // metres
    private const float SwerveLead = 0.6f; // seconds
    private const float OffRoadX = -5.5f; // metres
    private const float CutInBrake = 150f;
    private const int SameWayOvertake = 1;
    private const int OncomingOvertake = 3;

    /// <summary>
    /// Positive while the car has a greater z than the player, negative once it is behind.
    /// </summary>
    private float _distToPlayer = FarAway;
    private bool _reactionPlayed;
    private bool _emergencyRaised;
    private bool _scored;

    /// <summary>Whether passing this car can still count as an overtake.</summary>
    public bool scorable { get; set; } = true;

    public required TrafficHorn Horn { get; init; }

    /// <summary>Swerves from a police car, the harder the less time there is.</summary>
    public void ReactOnObstacle(Vector3 obstacle, float reactionSpeed)
    {
        // A reactionSpeed of 0.3 swerves at 0.7, and anything from 0.8 up at the floor of 0.2.
        if ((CarPositionX < 0f && obstacle.Z < CarPositionZ) || (CarPositionX > 0f && obstacle.Z > CarPositionZ))
            SteerAway(MathF.Max(1f - reactionSpeed, 0.2f));
    }

    private IEnumerable<Wait> ReactionLoop()
    {
        while (alive || _isSteerAway)
        {
            _distToPlayer = CarPositionZ - PlayerPosition.Z;
            if (MoveDirection == Direction.Backward)
                ReactOnIncoming();
            else
                ReactOnOvertake();
            KeepDistance();
            // The player's distance is signed, so a car behind the player counts as near and is
            // checked at the shortest period.
            var nearest = MathF.Min(_distToPlayer, DistanceToNpc());
            // Collisions come on when something gets near and stay on until the car is reused.
            if (nearest < Near)
                ToggleCollision(true);
            yield return Pause(nearest, whileApproaching: 0.35f);
        }
    }

    private static Wait Pause(float distance, float whileApproaching) =>
        Wait.Seconds(distance < Near ? NearPeriod : distance < Approaching ? whileApproaching : FarPeriod);

    /// <summary>Each car keeps the speed that it set off with, so a fast one can come upon a slower one.</summary>
    private void KeepDistance()
    {
        var cars = _spawner.ActiveEnemies;
        for (var i = 0; i < cars.Count; i++)
        {
            var other = cars[i];
            // Speed only ever drops here, to that of the slowest car close in front. The car
            // itself is in no danger of matching, as its Speed is not below its own.
            if (other.Speed < Speed && other.alive && other.IsOnSafeLine == IsOnSafeLine
                && (other.CarPositionZ - CarPositionZ) * CarDirection is > 0f and < FollowingDistance)
                Speed = other.Speed;
        }
    }

    private float DistanceToNpc()
    {
        return MathF.Min(NearestOf(_npcCars), NearestOf(_police));
    }

    // Plain loops over the lists: this runs many times a second for every car near the player.
    private float NearestOf(List<CarControl> cars)
    {
        // Also the answer when the list holds no existing car, which then reads as far away.
        var nearest = FarAway;
        for (var i = 0; i < cars.Count; i++)
        {
            if (cars[i].Exists())
                nearest = MathF.Min(nearest, MathF.Abs(cars[i].Owner.Position.Z - CarPositionZ));
        }

        return nearest;
    }

    /// <summary>
    /// In wrong-way mode no side is safe, so this is false for any car.
    /// </summary>
    private bool IsOnSafeSide(CarControl car) =>
        !_spawner.IsWrongWayMode && car.Owner.Position.X * _trafficHandMultiplier > 0f;

    private void ReactOnOvertake()
    {
        var playerAhead = -_distToPlayer;
        if (playerAhead is > 0f and < 9f && IsOnSafeSide(_player))
            Hoot(probability: 0.5f, lengthScale: 0.33f);
        // Goes on only if the player is less than 2 m behind to less than 3 m ahead, and within 3
        // m sideways: a cut-in.
        if (playerAhead is <= -2f or >= 3f || MathF.Abs(PlayerPosition.X - CarPositionX) >= 3f)
            return;
        SteerAway(Rng.Range(0.1f, 0.25f));
        Brake(CutInBrake);
        Owner.Position += Vector3.Right * (0.01f * _trafficHandMultiplier);
    }

    private void ReactOnIncoming()
    {
        if (IsOnSafeSide(_player))
            return;
        // Each look has about a 23% chance to start the flashing, until one does.
        if (_distToPlayer < FlashDistance && _blinkReaction is null && Rng.Value > FlashOdds)
            _blinkReaction = StartRoutine(LightsBlink(Rng.Range(4, 9), Rng.Range(3, 7) * FlashBeat));
        if (_distToPlayer is > 0f and < Near)
            RaiseEmergency();
        // In wrong-way mode a player on the other side of the middle is no cause to swerve.
        if (_spawner.IsWrongWayMode && Scalar.Sign(PlayerPosition.X) != Scalar.Sign(CarPositionX))
            return;
        // A car that a road trigger is leading aside does not swerve, nor does one whose threat
        // comes while the player is far off the road.
        if (lane_shift == 0f && IsThreatened() && PlayerPosition.X * _trafficHandMultiplier > OffRoadX)
            SteerAway(Rng.Range(0.5f, 1f));
    }

    private bool IsThreatened() => AnyThreatens(_npcCars) || AnyThreatens(_police) || Threatens(_player);

    private bool AnyThreatens(List<CarControl> cars)
    {
        for (var i = 0; i < cars.Count; i++)
        {
            if (cars[i].Exists() && Threatens(cars[i]))
                return true;
        }

        return false;
    }

    private bool Threatens(CarControl car)
    {
        var distance = ModeState.PoliceChaseEnabled ? SwerveDistanceInChase : SwerveDistance;
        // The reach is the larger of a fixed distance and 0.6 s of travel: at a speed of 120 it is
        // 72 rather than 65, at 80 it stays 65, or 48 in a chase.
        return !IsOnSafeSide(car) && CarPositionZ < car.Owner.Position.Z + MathF.Max(SwerveLead * car.speed, distance);
    }

    private void RaiseEmergency()
    {
        if (!_emergencyRaised)
            PlayEvents.Happened(new EmergencySituationEvent());
        _emergencyRaised = true;
        Hoot(probability: 0.7f, lengthScale: 1f);
    }

    private void Hoot(float probability, float lengthScale)
    {
        // With sound off the one hoot is not used up, so it can still come if sound is switched
        // on.
        if (_reactionPlayed || !GameSettings.IsSoundEnabled)
            return;
        _reactionPlayed = true;
        StartRoutine(Horn.SoundHorn(probability, lengthScale, LocalBounds.Size.Z));
    }

    private IEnumerable<Wait> PlayerScoreLoop()
    {
        while (scorable)
        {
            // Scoring does not end the loop, so _scored keeps the same car from counting again at
            // the next look.
            if (!_scored && RunState.PlayerAlive && PlayerPosition.Z - CarPositionZ is > 3f and < 100f && IsOnSafeLine
                && LevelManager.Level.LevelType != LevelType.Opposite)
                Score();
            yield return Pause(_distToPlayer, whileApproaching: 0.5f);
        }
    }

    private void Score()
    {
        _scored = true;
        // An oncoming car pays 3 points only if the player is well over on the other side, and
        // then skips OnOvertake. Otherwise it pays nothing but still reports the overtake.
        if (MoveDirection == Direction.Backward && PlayerPosition.X * _trafficHandMultiplier < -3f)
        {
            _game.AddScore(OncomingOvertake);
            return;
        }

        if (MoveDirection == Direction.Forward)
            _game.AddScore(SameWayOvertake);
        _player.OnOvertake();
    }
}
