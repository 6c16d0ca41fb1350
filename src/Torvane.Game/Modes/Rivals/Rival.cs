using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Steering;

namespace Torvane.Game.Modes.Rivals;

/// <summary>Makes a car a rival: it comes back after a wreck, until it is knocked out.</summary>
public sealed class Rival : Component, IKnockable
{
    // The wheels keep a little torque and nothing brakes a car whose control is off: without this a stopped rival
    // would coast on for hundreds of metres, pushed along by the traffic, and still be ranked ahead of the player.
    private const float StoppedDrag = 3f;

    private float _drivingDrag;

    /// <summary>Whether the rival is still in the race; a wreck that will come back counts as alive.</summary>
    public bool IsAlive { get; private set; }
    public RaceModeEnemy RivalInfo { get; private set; } = null!;
    public Rival_gameUI? GameUI { get; set; }
    public IPlayerInfo Info => RivalInfo;

    private Car Car => field ??= Owner.Require<Car>();

    public void SetRivalInfo(RaceModeEnemy info) => RivalInfo = info;

    /// <summary>Stops the car for good.</summary>
    public void Knockout()
    {
        StopAllRoutines();
        Car.Health.Damaged -= CheckForDeath;
        GameUI?.DestroyUI();
        GameUI = null;
        IsAlive = RivalInfo.RaceWinner;
        Find.ByType<IRivalMarkers>()?.StopDrawCar(RivalInfo);
        Death();
    }

    protected override void OnStart()
    {
        IsAlive = true;
        Car.Health.SetAsRivals();
        Car.Health.Damaged += CheckForDeath;
    }

    protected override void OnFrame()
    {
        if (Controls.DebugKey(Key.I).WentDown)
            CheckForDeath(0f);
    }

    private void CheckForDeath(float health)
    {
        if (health > 0f || !IsAlive || !Owner.Require<CarControl>().Enabled)
            return;

        Death();
        StartRoutine(RivalRespawn());
    }

    private void Death()
    {
        SetDriving(false);
        Log.Info("damage: Rival DIED");
    }

    private void SetDriving(bool driving)
    {
        var control = Owner.Require<CarControl>();
        control.health = driving ? 1f : 0f;
        control.Enabled = Owner.Require<CarSteer>().Enabled = driving;
        var body = Owner.Require<Body>();
        if (!driving)
            _drivingDrag = body.Drag;
        body.Drag = driving ? _drivingDrag : StoppedDrag;
    }

    private IEnumerable<Wait> RivalRespawn()
    {
        Log.Info("RivalRespawn");
        yield return Wait.Seconds(Respawn.Delay);
        SetDriving(true);
        Car.Health.Heal();
        Owner.Require<CarDamage>().Repair(CarDamage.FullRepair);
        Respawn.ParkBehind(Owner.Require<Body>(), Respawn.ShoulderX, Owner.Position.Z);
        Car.VisualRepair();
        yield return Wait.For(Respawn.Blink(Owner));
    }
}
