using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.World.Road;

/// <summary>Keeps a run near the origin, where floats are exact, by shifting the whole world back along z.</summary>
public sealed class WorldLoop : Component
{
    private const float SmallestStartShift = 1f; // metres
    private const float OffRoadX = 10f; // metres

    private ObjectsPool _objectsPool = null!;
    private CarEnemySpawner _spawner = null!;
    private SceneObject _player = null!;
    private SceneObject _level = null!;
    private SceneObject _population = null!;
    private bool _byStartOffset;

    /// <summary>Raised after each shift with its length, for whatever remembers places in the world.</summary>
    public event Action<float>? Shifted;

    public static bool IsZeroLevel => SceneLoader.ActiveIndex == SceneLoader.Count - 1;

    /// <summary>The metres taken off at the start, which the mileage adds back.</summary>
    public float StartOffsetValue { get; private set; }

    public bool HasShifted { get; private set; }

    public void Initialize()
    {
        _spawner = Owner.Require<CarEnemySpawner>();
        _objectsPool = Owner.Require<ObjectsPool>();
        _player = _objectsPool.CarPlayer;
        _level = LevelObjects.Level;
        _population = LevelObjects.Population;
        if (IsZeroLevel)
            Remove();
    }

    /// <summary>Brings the player back to z = 0.</summary>
    public void Loop() => Loop(_player.Position.Z);

    public void Loop(float offset)
    {
        foreach (var car in _spawner.ActiveEnemies)
            car.LoopWorld(offset);
        _spawner.last_spawn_pos -= offset;

        var sleepers = new SleepingBodies(_level.GetAllInChildren<Body>());
        // Only what is on now comes back on: scenery that was hidden, as under the finish, stays hidden.
        var shown = _level.Children.Where(child => child.ActiveSelf).ToList();
        shown.ForEach(child => child.SetActive(false));
        ShiftRoots(Vector3.Back * offset);
        HasShifted = true;
        shown.ForEach(child => child.SetActive(true));
        StartRoutine(sleepers.Settle(Wait.PhysicsStep));
        Shifted?.Invoke(offset);
    }

    protected override void OnStart() => StartRoutine(PrepareStart());

    protected override void OnFrame()
    {
        if (!_byStartOffset || !RunState.PlayerAlive)
            return;
        _byStartOffset = false;
        Loop(StartOffsetValue);
    }

    protected override void OnDestroyed() => StartOffsetValue = 0f;

    private IEnumerable<Wait> PrepareStart()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        DipTriggers.PrepareAll(_spawner);
        if (_player.Position.Z <= SmallestStartShift)
            _player.Position = _player.Position with { Z = LevelManager.Level.StartDistance };
        StartOffsetValue = _player.Position.Z;
        _byStartOffset = StartOffsetValue > SmallestStartShift;
    }

    private void ShiftRoots(Vector3 shift)
    {
        _population.Position += shift;
        var place = _player.Position + shift;
        _player.Position = MathF.Abs(place.X) >= OffRoadX ? place with { X = 0f } : place;
        if (_objectsPool.PlayerCar.Trailer is { IsDestroyed: false } trailer)
            trailer.Owner.Position += shift;
        _objectsPool.MainCamera.Position += shift;
        if (_objectsPool.MissionStartExposition.Exists())
            _objectsPool.MissionStartExposition.Position += shift;
        _level.Translate(shift);
    }
}
