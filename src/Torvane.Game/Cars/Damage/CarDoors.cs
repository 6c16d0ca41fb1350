/*
 * Adds up the impacts on each door and moves it from closed to unlatched, swinging or torn off as
 * the sum grows. Hit picks the door from the blow's direction and Strain compares its damage with
 * the thresholds, while ThrowEngineOut forces the bonnet off and ejects the engine block. Delayed
 * steps run as routines on the runner and look again at the door's state, the engine flag or the
 * repair time after waiting, so that Reset can call them off.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Damage;

/// <summary>Unlatches, swings and tears off the doors of a car, and throws the engine block out of its wreck.</summary>
internal sealed class CarDoors(Component runner, Car car)
{
    private const string DoorModel = "Umb_1";
    private const int Bonnet = 4;
    private const float UnlatchDamage = 20f;
    private const float TearDamage = 80f;
    private const float ShakeOffImpact = 50f;
    private const float RepairHoldSeconds = 1f;
    private const float DebrisSeconds = 5f;

    private readonly Body _body = car.Owner.Require<Body>();
    private readonly SceneObject _fixedBlock = car.Doors.CarMotor[0];
    private readonly SceneObject _looseBlock = car.Doors.CarMotor[1];

    /// <summary>
    /// Hinged, locked and broken forms are matched by index, and DoorFacing returns indices into
    /// this same order.
    /// </summary>
    private readonly CarDoor[] _doors =
        [.. car.Doors.Door.Select((door, i) => new CarDoor(door, car.Doors.LockedDoor[i], car.Doors.BrokenDoor[i]))];

    private float _repairedUntil;
    private bool _engineIsOut;

    public bool JustRepaired => GameTime.Time < _repairedUntil;

    public void Reset()
    {
        _engineIsOut = false;
        _fixedBlock.SetActive(true);
        _looseBlock.SetActive(false).SetParent(car.Owner);
        _looseBlock.Position = _fixedBlock.Position;
        foreach (var door in _doors)
            door.Close(car.Owner.RequireChild("LockedDoors"));
        // For this second JustRepaired holds, which ends the waits of routines begun before the
        // repair.
        _repairedUntil = GameTime.Time + RepairHoldSeconds;
    }

    public void Hit(Vector3 direction, float impact, float armor)
    {
        if (car.Name != DoorModel)
            return;

        _repairedUntil = 0f;
        // Runs before the new damage counts, so a door that this hit unlatches cannot drop off in
        // the same hit. With an armor of 1.5 the impact must exceed 75.
        if (impact > armor * ShakeOffImpact)
            DropUnlatched();

        var door = _doors[DoorFacing(direction)];
        door.Damage += impact;
        Strain(door, impact);
    }

    /// <summary>Each door that is about to swing open falls off instead, four times in ten.</summary>
    public void DropUnlatched()
    {
        foreach (var door in _doors)
        {
            if (door.State == CarDoor.Stage.Unlatched && Rng.Range(1, 11) <= 4)
                door.TearOff(_body);
        }
    }

    public void ThrowEngineOut(float impact)
    {
        if (_engineIsOut)
            return;

        _engineIsOut = true;
        if (_doors.Length > Bonnet)
        {
            // Lies above TearDamage, so Strain tears the bonnet off whatever it had taken before,
            // unless it is already gone.
            _doors[Bonnet].Damage = 100f;
            Strain(_doors[Bonnet], impact);
        }

        runner.StartRoutine(EjectBlock(impact));
    }

    private int DoorFacing(Vector3 direction)
    {
        // A blow with Z of 0.5 or less goes to door 2 or 3 by its side. Further forward, (0.5, 0,
        // 0.8) gives door 1, and (0.1, 0, 0.9) gives the bonnet while it is still on.
        var right = direction.X >= 0f ? 1 : 0;
        if (direction.Z <= 0.5f)
            return 2 + right;
        if (MathF.Abs(direction.X) >= 0.4f)
            return right;
        if (_doors[Bonnet].State != CarDoor.Stage.TornOff)
            return Bonnet;
        return Rng.Range(1, 5) == 1 ? Rng.Range(2, 4) : right;
    }

    private void Strain(CarDoor door, float impact)
    {
        if (door.State == CarDoor.Stage.TornOff)
            return;

        // Tested first, so one impact of 80 tears off a closed door without unlatching it.
        if (door.Damage >= TearDamage)
        {
            door.TearOff(_body);
            runner.StartRoutine(ClearAway(door));
        }
        else if (door.Damage > UnlatchDamage && door.State == CarDoor.Stage.Closed)
        {
            door.State = CarDoor.Stage.Unlatched;
            // An impact of 40 gives a delay of 0.3 seconds.
            runner.StartRoutine(SwingAfter(door, impact * 0.005f + 0.1f));
        }
    }

    private IEnumerable<Wait> SwingAfter(CarDoor door, float seconds)
    {
        // A repair ends the wait early, and the door is then Closed, so the check below leaves it
        // shut.
        for (; seconds > 0f && !JustRepaired; seconds -= GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;
        if (door.State is CarDoor.Stage.Unlatched or CarDoor.Stage.TornOff && door.Damage < TearDamage)
            door.Swing(_body);
    }

    /// <summary>A torn door lies on the road for a while; beside the player's wreck it stays.</summary>
    private IEnumerable<Wait> ClearAway(CarDoor door)
    {
        for (var left = DebrisSeconds; left > 0f; left -= GameTime.PhysicsStep)
        {
            if (door.State != CarDoor.Stage.TornOff || !RunState.PlayerAlive || JustRepaired)
                yield break;
            yield return Wait.PhysicsStep;
        }

        door.HideBroken();
    }

    private IEnumerable<Wait> EjectBlock(float impact)
    {
        yield return Wait.Seconds(0.05f);
        // Reset clears the flag, so a car repaired during the wait keeps its block.
        if (!_engineIsOut)
            yield break;

        CarDoor.Loosen(_looseBlock, _fixedBlock.SetActive(false), _body);
        yield return Wait.Seconds(0.075f);
        _looseBlock.Require<Body>().AddForce(new Vector3(0f, 4f, 8f) * impact, ForceMode.Impulse);
    }
}
