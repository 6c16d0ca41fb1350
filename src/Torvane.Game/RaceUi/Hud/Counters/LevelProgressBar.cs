using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>Shows how far the player and the rivals have come toward the next gate.</summary>
public sealed class LevelProgressBar : Component, IRivalMarkers
{
    /// <summary>How far a marker's pivot stays behind the end of the fill, in canvas units.</summary>
    public const float MarkerLag = 45;

    private const float LeftInset = 20;
    private const float GateLag = 30;
    private const float TopLane = 36;
    private const float LaneStep = 36;

    private static readonly Color Unknown = new(0.5f, 0.5f, 0.5f);

    private float _maxSize;

    public required ProgressMarker PlayerMarker { get; init; }
    public required IReadOnlyList<ProgressMarker> RivalMarkers { get; init; }
    public required Image ProgressFiller { get; init; }
    public required Sprite RivalSprite { get; init; }
    public required Sprite KnockoutSprite { get; init; }
    public required Template GatePrefub { get; init; }

    /// <summary>The counters at the right edge of the HUD, which the bar clears while one of them shows.</summary>
    public required IReadOnlyList<SceneObject> Counters { get; init; }

    /// <summary>How far left of the middle the bar moves to clear the counters, in canvas units.</summary>
    public required float CounterRoom { get; init; }

    public bool CanUse { get; private set; }

    public void StartProgressBar(ObjectsPool registry)
    {
        _maxSize = ProgressFiller.Rect.Width;
        PlayerMarker.Car = registry.CarPlayer.Require<CarControl>();
        foreach (var marker in RivalMarkers)
            marker.Owner.SetActive(false);
        if (LevelManager.IsRace)
            StartRoutine(SetUpRivals(registry));
        else
            CanUse = true;
    }

    public Vector2 GetLocalPosition(float value) =>
        new(Math.Clamp(_maxSize * (value - 0.5f) - MarkerLag, LeftInset - _maxSize / 2, _maxSize / 2), 0);

    /// <param name="zPos">The gate's distance from the finish.</param>
    public void DrawGateOnBar(float zPos)
    {
        var track = PlayerMarker.Owner.Parent!;
        var endRoom = track.Rect.Height * 0.75f;
        var length = track.Rect.Width - endRoom;
        var along = length * (1 - Scalar.Clamp01(zPos / GameModeRallyGate.CHECKPOINT_LENGTH)) - GateLag;
        var gate = GatePrefub.Instantiate(track);
        gate.LocalPosition = Vector3.UnitX * (Scalar.Clamp(along, endRoom * 0.4f, length) - length / 2);
        gate.SiblingIndex = 0;
    }

    public void StopDrawCar(RaceModeEnemy rival)
    {
        if (RivalMarkers.FirstOrDefault(marker => marker.Car?.Owner.Get<Rival>()?.RivalInfo == rival) is not { } found)
            return;
        found.Car = null;
        if (Owner.ActiveInHierarchy)
            StartRoutine(found.BlinkOut());
    }

    protected override void OnFrame()
    {
        KeepClearOfCounters();
        if (!CanUse)
            return;
        ProgressFiller.Fill = 1 - GameModeRallyGate.Progress;
        PlayerMarker.Rect.LocalPoint = GetLocalPosition(ProgressFiller.Fill);
        var goal = PlayerMarker.Car!.Owner.Position.Z + GameModeRallyGate.distance_to_goal;
        for (var i = 0; i < RivalMarkers.Count; i++)
        {
            if (RivalMarkers[i].Car is not { } car)
                continue;
            var remaining = (goal - car.Owner.Position.Z) / GameModeRallyGate.CHECKPOINT_LENGTH;
            RivalMarkers[i].Rect.LocalPoint = GetLocalPosition(1 - Scalar.Clamp01(remaining));
        }
    }

    /// <summary>A mode shows its counters when it needs them, a heist only once its safe is set up.</summary>
    private void KeepClearOfCounters()
    {
        var shift = 0f;
        for (var i = 0; i < Counters.Count && shift == 0; i++)
        {
            if (Counters[i].ActiveSelf)
                shift = -CounterRoom;
        }

        // Only a change moves the bar: a move would have the canvas lay the bar out again.
        var rect = Owner.Rect;
        if (rect.AnchoredPosition.X != shift)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = shift };
    }

    private IEnumerable<Wait> SetUpRivals(ObjectsPool registry)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.Until(() => registry.AllCars.Count > 0);
        foreach (var (marker, car) in RivalMarkers.Zip(registry.AllCars.Where(car => car != PlayerMarker.Car)))
        {
            marker.Car = car;
            marker.Owner.SetActive(true);
            (marker.Dot.Sprite, marker.Dot.Color) =
                (RivalSprite, car.Owner.Get<Rival>()?.RivalInfo.RivalColor ?? Unknown);
        }

        if (LevelManager.GameType == GameType.RaceKnockout)
            ShowKnockoutLanes();
        CanUse = true;
    }

    private void ShowKnockoutLanes()
    {
        var rivals = RivalMarkers.Where(marker => marker.Car is not null).ToList();
        foreach (var (lane, marker) in rivals.Take(1).Append(PlayerMarker).Concat(rivals.Skip(1)).Index())
            marker.ShowAsCar(KnockoutSprite, TopLane - LaneStep * lane);
        PlayerMarker.Owner.BringToFront();
        PlayerMarker.Dot.Enabled = false;
    }
}
