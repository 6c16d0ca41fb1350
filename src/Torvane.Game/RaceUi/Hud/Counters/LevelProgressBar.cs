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
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>
/// Shows how far the player and the rivals have come toward the next gate. Cars close together have their markers
/// spread along the bar, in their order, so that none covers another.
/// </summary>
public sealed class LevelProgressBar : Component, IRivalMarkers
{
    /// <summary>How far a marker's pivot stays behind the end of the fill, in canvas units.</summary>
    public const float MarkerLag = 45;

    private const float LeftInset = 20;
    private const float GateLag = 30;
    private const float TopLane = 36;
    private const float LaneStep = 36;
    private const float MarkerSpacing = 72; // canvas units between two markers: the widest icon and a gap

    private static readonly Color Unknown = new(0.5f, 0.5f, 0.5f);

    private float _maxSize;
    private bool _isPlateGrown;

    // Where each car is along the bar (the player first, then the rival slots), the cars on the bar from the back to
    // the front, and where their markers go: kept from frame to frame, so that spreading them allocates nothing.
    private float[] _along = [];
    private int[] _order = [];
    private float[] _spread = [];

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

    /// <summary>The plate behind the bar, which grows downwards to hold the knockout's lanes below the bar.</summary>
    public UiRect? Plate { get; init; }

    public bool CanUse { get; private set; }

    public void StartProgressBar(ObjectsPool registry)
    {
        _maxSize = ProgressFiller.Rect.Width;
        (_along, _order, _spread) = (new float[RivalMarkers.Count + 1], new int[RivalMarkers.Count + 1],
            new float[RivalMarkers.Count + 1]);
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
        _along[0] = GetLocalPosition(ProgressFiller.Fill).X;
        var goal = PlayerMarker.Car!.Owner.Position.Z + GameModeRallyGate.distance_to_goal;
        for (var i = 0; i < RivalMarkers.Count; i++)
        {
            // A knocked-out car's marker stays where it was.
            if (RivalMarkers[i].Car is not { } car)
                continue;
            var remaining = (goal - car.Owner.Position.Z) / GameModeRallyGate.CHECKPOINT_LENGTH;
            _along[i + 1] = GetLocalPosition(1 - Scalar.Clamp01(remaining)).X;
        }

        SpreadMarkers();
    }

    /// <summary>
    /// Keeps the markers at least <see cref="MarkerSpacing"/> apart and in the cars' order: those behind the player
    /// make room to the left and those ahead to the right, so that the player's marker keeps its place unless the
    /// bar's end leaves no room.
    /// </summary>
    private void SpreadMarkers()
    {
        var count = 0;
        for (var slot = 0; slot < _along.Length; slot++)
        {
            if (slot > 0 && !RivalMarkers[slot - 1].Owner.ActiveSelf)
                continue;
            // Into the order from the back: a stable insertion, so that cars side by side never swap places.
            var at = count++;
            for (; at > 0 && _along[_order[at - 1]] > _along[slot]; at--)
                _order[at] = _order[at - 1];
            _order[at] = slot;
        }

        var player = Array.IndexOf(_order, 0, 0, count);
        _spread[player] = _along[0];
        for (var i = player - 1; i >= 0; i--)
            _spread[i] = MathF.Min(_along[_order[i]], _spread[i + 1] - MarkerSpacing);
        for (var i = player + 1; i < count; i++)
            _spread[i] = MathF.Max(_along[_order[i]], _spread[i - 1] + MarkerSpacing);
        _spread[0] = MathF.Max(_spread[0], LeftInset - _maxSize / 2);
        for (var i = 1; i < count; i++)
            _spread[i] = MathF.Max(_spread[i], _spread[i - 1] + MarkerSpacing);
        _spread[count - 1] = MathF.Min(_spread[count - 1], _maxSize / 2);
        for (var i = count - 2; i >= 0; i--)
            _spread[i] = MathF.Min(_spread[i], _spread[i + 1] - MarkerSpacing);

        for (var i = 0; i < count; i++)
            Marker(_order[i]).Rect.LocalPoint = new Vector2(_spread[i], 0);
    }

    private ProgressMarker Marker(int slot) => slot == 0 ? PlayerMarker : RivalMarkers[slot - 1];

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
        // The first two lanes lie on and above the bar, inside the plate; each further one needs a lane more of it.
        if (Plate is { } plate && rivals.Count > 1 && !_isPlateGrown)
        {
            _isPlateGrown = true;
            var room = LaneStep * (rivals.Count - 1);
            plate.SizeDelta += new Vector2(0, room);
            plate.AnchoredPosition -= new Vector2(0, room / 2);
        }

        PlayerMarker.Owner.BringToFront();
        PlayerMarker.Dot.Enabled = false;
    }
}
