using System;
using System.Collections.Generic;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Traffic;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.Modes.NearMisses;

/// <summary>Pays gems when the player leaves an oncoming car's lane late, at speed, and passes it unharmed.</summary>
public sealed class NearMiss_reward : Component, INearMissEffect
{
    private const float LaneReach = 3.5f; // metres to the side within which a car is in the player's line
    private const float BumperGap = 5f; // metres between the centres of two cars that touch
    private const float LeftSideReach = 3.6f;
    private const float RightSideReach = 4.1f;
    private const float SearchInterval = 0.1f; // real seconds
    private const float SettleSeconds = 0.1f;
    private const float RestSeconds = 0.25f;
    private const int SmallestReward = 2;

    private NearMissReward_renderer? _renderer;
    private CarEnemySpawner? _spawner;
    private Routine? _watch;

    /// <summary>Raised with the run's total.</summary>
    public event Action<int>? CountChanged;

    /// <summary>The gems that this run's near misses have earned.</summary>
    public static int TotalReward { get; private set; }

    /// <summary>The widest gap, in metres, that still pays.</summary>
    public float DistanceToReward { get; set; } = 20f;
    public int MaxReward { get; set; } = 30;
    public float minSpeedToReward { get; set; } = 70f;
    public SceneObject? NearMissObject => _renderer?.CanvasOnCar;

    private Health Health => field ??= Owner.Require<Health>();
    private CarControl Control => field ??= Owner.Require<CarControl>();

    /// <param name="ui">The HUD that shows the reward on the car; without it, near misses are not watched.</param>
    public void Construct(IRunHud? ui, CarEnemySpawner spawner)
    {
        TotalReward = 0;
        if (ui is null)
        {
            Enabled = false;
            return;
        }

        (_renderer, _spawner) = (ui.NM_renderer, spawner);
        _renderer.PrepareNearMissRenderer(Owner.Require<MeshRenderer>());
    }

    /// <summary>The gems for a dodge at a speed with a gap in metres: an even number, or 0 for a tame one.</summary>
    public int GemsFor(float speed, float gap) => Daring(speed, gap) is > 0f and var daring
        ? Scalar.Clamp(2 * Scalar.FloorToInt((daring + 0.01f) * MaxReward * 0.5f), SmallestReward, MaxReward)
        : 0;

    protected override void OnPhysicsStep()
    {
        if (_spawner is null || !Game.player_alive || _watch?.IsRunning == true)
            return;

        var type = LevelManager.Level.LevelType;
        if (type == LevelType.Opposite || (type != LevelType.Highway && Control.accelerate))
            _watch = StartRoutine(Watch());
    }

    private static bool IsDriving(CarEnemy car) => car.Owner.ActiveInHierarchy && !car.killed;

    /// <summary>0..1: half for the speed, half for the closeness.</summary>
    private float Daring(float speed, float gap) => gap > DistanceToReward || speed < minSpeedToReward
        ? 0f
        : Scalar.Clamp01(0.5f * (speed / minSpeedToReward - 1f) + 0.5f * (1f - Scalar.Clamp01(gap / DistanceToReward)));

    private float DistanceTo(CarEnemy car) => car.Owner.Position.Z - Owner.Position.Z;

    private bool IsInLine(CarEnemy car) =>
        car.Owner.ActiveInHierarchy && MathF.Abs(car.Owner.Position.X - Owner.Position.X) < LaneReach;

    private CarEnemy? NearestOncoming()
    {
        CarEnemy? nearest = null;
        var cars = _spawner!.ActiveEnemies;
        for (var i = 0; i < cars.Count; i++) // counted, as an enumerator of the read-only list is boxed
        {
            var car = cars[i];
            var isThreat = car.CarDirection == -1 && IsInLine(car) && DistanceTo(car) > 0f;
            if (isThreat && (nearest is null || DistanceTo(car) < DistanceTo(nearest)))
                nearest = car;
        }

        return nearest;
    }

    private IEnumerable<Wait> Watch()
    {
        var health = Health.Value;
        CarEnemy? car;
        while ((car = NearestOncoming()) is null)
            yield return Wait.RealSeconds(SearchInterval);

        var laneX = car.Owner.Position.X;
        while (IsInLine(car))
            yield return Wait.PhysicsStep;

        var (speed, gap) = (Owner.Require<Body>().Speed, MathF.Abs(DistanceTo(car)) - BumperGap);
        yield return Wait.Seconds(SettleSeconds);

        var isClose = MathF.Abs(Owner.Position.X - laneX) < (laneX < 0f ? LeftSideReach : RightSideReach);
        if (isClose && IsClean() && !car.NMR_Checked && Daring(speed, gap) > 0f)
        {
            car.NMR_Checked = true;
            while (IsClean() && DistanceTo(car) >= -1f)
                yield return Wait.Frame;
            if (IsClean())
                AddReward(Daring(speed, gap), GemsFor(speed, gap));
        }

        yield return Wait.Seconds(RestSeconds);

        bool IsClean() => IsDriving(car) && Health.Value == health;
    }

    private void AddReward(float daring, int gems)
    {
        UISound.Instance.GetCoin(daring + 0.1f);
        if (Vibration.IsAndroid)
            Vibration.SoftImpact();
        else
            Vibration.HeavyImpact();
        TotalReward += gems;
        _renderer!.ShowRewardOnCar(gems);
        CountChanged?.Invoke(TotalReward);
    }
}
