/*
 * Decides when a police car must lift off, brake or frighten traffic, mostly from its Z against
 * that of the player. DisableThrottle and ForcedBrakes answer only for the moment of the call,
 * while the Brake flag is held over time by routines that ForceBraking or long contact with the
 * player starts. TakeOff stamps _startupTime, and for a few seconds after it both answers stay
 * false while the car is still off centre. Scares run as delayed routines, so nearer cars react
 * sooner.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Pursuit;

/// <summary>What makes a driven car police: it backs off after ramming, never runs ahead, and scares traffic.</summary>
public sealed class Police : Component, IPoliceCar
{
    private const float TakeOffWindow = 5f; // seconds
    private const float OffCentreX = 5f; // metres
    private const float OffCentreYaw = 7f; // degrees
    private const float ThrottleCutLead = 5f; // metres
    private const float BrakeLead = 10f; // metres
    private const float OwnLaneEdge = 3f; // metres
    private const float LongestContact = 0.5f; // seconds
    private const float ScareBehind = 20f; // metres
    private const float TakeOffScareRange = 50f; // metres
    private const int Basic = 1;
    private const int Advanced = 2;

    private CarEnemySpawner _spawner = null!;
    private Routine? _brakeRoutine;
    private float _collisionTime;
    /// <summary>
    /// Far in the future, so that the time test in IsTakingOff holds until TakeOff stamps the real
    /// time. A car parked off centre is thus not told to brake.
    /// </summary>
    private float _startupTime = 1e9f;

    public static int ai_difficulty =>
        FirebaseParameters.PoliceSettingsList.GetPoliceSettings(ModeState.PoliceChaseLevel).AIDifficulty;

    /// <summary>How the car behaves: 1, 2 or, with no contact braking at all, anything else.</summary>
    public int police_version { get; private set; } = Basic;

    /// <summary>Whether a brake routine holds the car.</summary>
    public bool Brake { get; set; }

    private float Z => Owner.Position.Z;

    /// <summary>A car that is still pulling out from the roadside is let be.</summary>
    private bool IsTakingOff => GameTime.Time < _startupTime + TakeOffWindow
        && (MathF.Abs(Owner.Position.X) > OffCentreX || Owner.EulerAngles.Y > OffCentreYaw);

    /// <summary>
    /// The throttle goes before the brakes: with the player at Z 100 it is cut beyond 105, and
    /// ForcedBrakes follows beyond 110.
    /// </summary>
    public bool DisableThrottle(float playerZ) => !IsTakingOff && Z > playerZ + ThrottleCutLead;

    public bool ForcedBrakes(float playerZ)
    {
        if (IsTakingOff || Z <= playerZ + BrakeLead)
            return false;
        if (Owner.Position.X is > 0f and < OwnLaneEdge)
            ScareSignal();
        return true;
    }

    /// <summary>Holds the brakes for a while, in place of whatever brake routine holds them now.</summary>
    public Routine ForceBraking(float seconds)
    {
        // The old routine must stop first, or its end would clear Brake while the new hold is
        // still running.
        _brakeRoutine?.Stop();
        return _brakeRoutine = StartRoutine(Holding(seconds));
    }

    /// <summary>Scares the cars close behind in the right lane.</summary>
    public void ScareSignal()
    {
        var cars = _spawner.ActiveEnemies;
        for (var i = 0; i < cars.Count; i++)
        {
            // Takes only cars behind this one and right of the centre. One 10 m back reacts after
            // 0.2 seconds.
            if (Z - cars[i].CarPositionZ is > 0f and < ScareBehind and var distance && cars[i].CarPositionX > 0f)
                StartRoutine(Scare(cars[i], distance * 0.02f));
        }
    }

    public void TakeOff(IEnumerable<CarEnemy> traffic)
    {
        _startupTime = GameTime.Time;
        foreach (var car in traffic)
        {
            // Unlike ScareSignal, this reaches both ways and across all lanes; a car 40 m off
            // reacts after 1 second.
            if (MathF.Abs(Z - car.CarPositionZ) is < TakeOffScareRange and var distance)
                StartRoutine(Scare(car, distance * 0.025f));
        }
    }

    void IPoliceCar.TakeOffThroughTraffic() => TakeOff(_spawner.ActiveEnemies);

    protected override void OnCreated() => _spawner = Find.Require<CarEnemySpawner>();

    /// <summary>
    /// Version 2 needs both the difficulty and the remote switch; without either one, the
    /// configured version decides.
    /// </summary>
    protected override void OnStart() =>
        police_version = ai_difficulty == Advanced && FirebaseParameters.AdvancedPoliceEnabled
            ? Advanced
            : FirebaseParameters.PoliceVersion;

    protected override void OnCollisionEnter(Collision collision)
    {
        // The advanced car may start below zero, so its contact has to last between 0.5 and 2
        // seconds before it brakes; the basic car starts from 0.
        if (collision.Other.Tag == LevelObjects.PlayerTag && police_version is Basic or Advanced)
            _collisionTime = police_version == Advanced ? Rng.Range(-1.5f, 0f) : 0f;
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Other.Tag != LevelObjects.PlayerTag)
            return;
        _collisionTime += GameTime.PhysicsStep;
        // Braking only helps a car that is behind the player, and the Brake test keeps a second
        // routine from starting over a running one.
        if (_collisionTime <= LongestContact || Brake || Z >= collision.Other.Position.Z)
            return;
        Log.Info("police braking due to collision with player");
        _collisionTime = 0f;
        if (police_version is Basic or Advanced)
            _brakeRoutine = StartRoutine(Braking(collision.Other));
    }

    private IEnumerable<Wait> Braking(SceneObject player)
    {
        Brake = true;
        yield return Wait.Seconds(police_version == Advanced ? 1f : 0.5f);
        if (police_version == Advanced)
        {
            // The gap to fall back by depends on aiIndex, 10 m at 0 and 5 m at 1, so cars with
            // different indices drop back to different distances.
            var gap = 10f - 5f * Owner.Require<CarControl>().aiIndex;
            yield return Wait.Until(() => Z < player.Position.Z - gap);
            // Contact during the wait has gone on adding time, which would otherwise count towards
            // the next braking.
            _collisionTime = 0f;
        }

        Brake = false;
    }

    private IEnumerable<Wait> Holding(float seconds)
    {
        Brake = true;
        yield return Wait.Seconds(seconds);
        Brake = false;
        _brakeRoutine = null;
    }

    private IEnumerable<Wait> Scare(CarEnemy car, float delay)
    {
        yield return Wait.Seconds(delay);
        // The car may have been switched off during the delay.
        if (car.IsActiveAndEnabled)
            car.ReactOnObstacle(Owner.Position, delay);
    }
}
