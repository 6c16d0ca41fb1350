using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud;

/// <summary>
/// Puts the count before a race's start where it covers none of the names over the cars and none of the panels that
/// the start shows, however the start's camera frames the cars and whatever the window's shape. The count keeps its
/// spot while that stays clear; a new number looks again from the spot it is meant to have. Where the missions list
/// leaves the count no room, the list, which has had its moment, gives way.
/// </summary>
public sealed class CountdownSpot : Component
{
    private const float Step = 20f; // canvas units between the heights tried
    private const float Gap = 40f; // canvas units kept clear around the count
    private const float ScaleStep = 0.05f;
    private const float SmallestScale = 0.6f; // of the count's size, where the start leaves it little room

    private readonly List<UiArea> _covered = [];
    private string _placed = "";
    private Camera? _camera;

    public required Label Count { get; init; }

    /// <summary>What carries the count, which this moves and scales, while the count's own clip pops it.</summary>
    public required UiRect Holder { get; init; }

    /// <summary>Where the count stands when nothing is in its way, in canvas units above the middle.</summary>
    public required float Preferred { get; init; }

    /// <summary>The lowest and highest heights of the count's middle, clear of the HUD's top and foot.</summary>
    public required (float Lowest, float Highest) Band { get; init; }

    /// <summary>The HUD's panels that the count must not cover while they show.</summary>
    public required IReadOnlyList<UiRect> Panels { get; init; }

    /// <summary>The missions list of the run's first moments.</summary>
    public required LoadingScreenMissions Missions { get; init; }

    /// <summary>Finds a number its spot as it goes up, before its clip has shown it.</summary>
    public void Place()
    {
        if (Count.Text.Length > 0 && Count.Owner.ActiveInHierarchy)
            Keep();
    }

    protected override void OnLateFrame()
    {
        if (Count.Text.Length > 0 && Count.Owner.ActiveInHierarchy && IsSeen(Count.Owner))
            Keep();
    }

    private void Keep()
    {
        var fresh = Count.Text != _placed;
        _placed = Count.Text;
        Gather(withMissions: true);
        if (!fresh && Overlap(Drawn(Holder.LocalPoint.Y, Holder.Owner.LocalScale.X), _covered) == 0f)
            return;

        var (height, scale, clear) = ClearestSpot();
        if (!clear && Missions.Exists() && Missions.IsShown)
        {
            Missions.GiveWay();
            Gather(withMissions: false);
            (height, scale, clear) = ClearestSpot();
        }

        // Nowhere clear: a count that jumped about as it shrank would only look lost.
        if (!clear && !fresh)
            return;
        Holder.LocalPoint = Holder.LocalPoint with { Y = height };
        Holder.Owner.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>What the count would cover, with its margin, standing at a height and at a scale.</summary>
    private UiArea Drawn(float height, float scale)
    {
        var holder = Holder.LocalPoint;
        var now = Holder.Owner.LocalScale.X;
        var drawn = Count.TextArea.Transformed(Count.Rect.ToCanvas).Moved(-holder).Scaled(scale / now);
        return drawn.Moved(holder with { Y = height }).Grown(Gap);
    }

    /// <summary>
    /// The clear height nearest the preferred one at the largest scale that has one; where none is clear, the height
    /// least covered at full size.
    /// </summary>
    private (float Height, float Scale, bool Clear) ClearestSpot()
    {
        for (var scale = 1f; scale >= SmallestScale - ScaleStep / 2; scale -= ScaleStep)
        {
            var (height, clear) = ClearestHeight(scale);
            if (clear)
                return (height, scale, true);
        }

        return (ClearestHeight(1f).Height, 1f, false);
    }

    private static bool IsSeen(SceneObject part) => (part.Get<CanvasGroup>()?.Alpha ?? 1f) > 0f;

    private static float Overlap(UiArea area, List<UiArea> covered)
    {
        var total = 0f;
        foreach (var other in covered)
        {
            var shared = area.Intersect(other);
            if (!shared.IsEmpty)
                total += shared.Size.X * shared.Size.Y;
        }

        return total;
    }

    /// <summary>The clear height nearest the preferred one; where none is clear, the one least covered.</summary>
    private (float Height, bool Clear) ClearestHeight(float scale)
    {
        var (best, least) = (Preferred, float.MaxValue);
        var reach = Math.Max(Band.Highest - Preferred, Preferred - Band.Lowest);
        for (var offset = 0f; offset <= reach; offset += Step)
        {
            foreach (var height in (ReadOnlySpan<float>)[Preferred + offset, Preferred - offset])
            {
                if (height > Band.Highest || height < Band.Lowest)
                    continue;
                var overlap = Overlap(Drawn(height, scale), _covered);
                if (overlap == 0f)
                    return (height, true);
                if (overlap < least)
                    (best, least) = (height, overlap);
            }
        }

        return (best, false);
    }

    private void Gather(bool withMissions)
    {
        _covered.Clear();
        _camera ??= Find.ByType<ObjectsPool>()?.MainCamera.Get<Camera>();
        if (_camera is not null)
        {
            foreach (var label in Rival_gameUI.All)
            {
                if (label.ShownArea(_camera) is { } area)
                    _covered.Add(area);
            }
        }

        foreach (var panel in Panels)
        {
            if (panel.Exists() && panel.Owner.ActiveInHierarchy && IsSeen(panel.Owner))
                AddParts(panel);
        }

        if (withMissions && Missions.Exists() && Missions.IsShown)
            AddParts(Missions.Rect);
    }

    /// <summary>What a panel's shown parts cover, which a panel laid out round them may not say.</summary>
    private void AddParts(UiRect panel)
    {
        var before = _covered.Count;
        var parts = panel.Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].ActiveSelf && parts[i].Get<UiRect>() is { } part)
                _covered.Add(part.CanvasArea);
        }

        if (_covered.Count == before)
            _covered.Add(panel.CanvasArea);
    }
}
