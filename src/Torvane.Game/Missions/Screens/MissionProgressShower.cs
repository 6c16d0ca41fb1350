/*
 * Plays a toast that counts each mission's progress from a remembered value up to its current one.
 * SetTrackingMission stores the starting values by mission name; Show, run later as a routine,
 * compares them with the current values and waits for ShowProgress to finish one mission before
 * starting the next. Both read only a mission's first condition, and the same widgets are reused
 * for every mission.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>A toast that shows, mission after mission, how far the tracked missions moved, counting up.</summary>
public sealed class MissionProgressShower : Component
{
    public static readonly Color RegularColor = new(1f, 1f, 0.741f, 1f);
    public static readonly Color ComplitedColor = new(0.45f, 1f, 0.382f, 1f);

    private const float Aside = 750f; // canvas units
    private const float Drift = 50f;
    private const float ArriveSeconds = 0.25f;
    private const float DriftSeconds = 1.65f;
    private const float CountSeconds = 0.05f;
    private const int CountSteps = 15;
    private const float StaySeconds = 1.2f;
    private const float LeaveSeconds = 0.15f;
    private const float GoneSeconds = 0.3f;

    private Dictionary<string, int> _missionsStartSate = [];

    public required TimedMover InfoObject { get; init; }

    public required Label Name { get; init; }

    /// <summary>Its object also carries the text whose colour is set.</summary>
    public required ProgressRenderer Progress { get; init; }

    /// <summary>
    /// Replaces the previous snapshot with plain numbers, so later progress does not alter it. Two
    /// missions of the same name make ToDictionary throw.
    /// </summary>
    public void SetTrackingMission(IEnumerable<Mission> missions) =>
        _missionsStartSate =
            missions.ToDictionary(mission => mission.Name, mission => mission.Conditions[0].CurrentValue);

    public IEnumerable<Wait> Show(IEnumerable<Mission> missions)
    {
        foreach (var mission in missions)
        {
            var condition = mission.Conditions[0];
            // A mission missing from the snapshot counts up from 0.
            var old = _missionsStartSate.GetValueOrDefault(mission.Name);
            yield return Wait.For(ShowProgress(mission.Name, old, condition.CurrentValue, condition.TargetValue));
        }
    }

    public IEnumerable<Wait> ShowProgress(string name, int oldValue, int newValue, int target)
    {
        // Ends before any wait when nothing moved or the target had already been met at the
        // snapshot.
        if (oldValue == newValue || oldValue >= target)
            yield break;

        SetColor(RegularColor);
        Name.Text = name;
        Progress.Show(oldValue, target);
        InfoObject.Owner.LocalPosition = new(-Aside, 0f, 0f);
        // The last toast's drift left both texts off centre, so they are put back before drifting
        // apart again.
        Name.Owner.LocalPosition = Name.Owner.LocalPosition with { X = 0f };
        Progress.Owner.LocalPosition = Progress.Owner.LocalPosition with { X = 0f };
        InfoObject.Move(Vector3.Zero, ArriveSeconds, 0f);
        Name.Owner.GetOrAdd<TimedMover>().Move(Name.Owner.LocalPosition with { X = Drift }, DriftSeconds, 0f);
        Progress.Owner.GetOrAdd<TimedMover>()
            .Move(Progress.Owner.LocalPosition with { X = -Drift }, DriftSeconds, 0f);
        yield return Wait.Seconds(ArriveSeconds);

        // Integer division, at least 1 so that the loop advances: 0 to 47 gives steps of 3, and 0
        // to 5 steps of 1.
        var step = Math.Max((newValue - oldValue) / CountSteps, 1);
        for (var shown = oldValue; shown < newValue;)
        {
            // The cap lands the count exactly: with steps of 3 towards 47, 45 is followed by 47,
            // not 48.
            shown = Math.Min(newValue, shown + step);
            Progress.Show(shown, target);
            yield return Wait.Seconds(CountSeconds);
        }

        if (newValue >= target)
            SetColor(ComplitedColor);
        yield return Wait.Seconds(StaySeconds);
        InfoObject.Move(new(Aside, 0f, 0f), LeaveSeconds, 0f);
        // Outlasts the exit move, so the toast has left before the next mission resets its
        // position.
        yield return Wait.Seconds(GoneSeconds);
    }

    public void SetColor(Color color)
    {
        Name.Color = color;
        Progress.Owner.Get<Label>()?.Color = color;
    }
}
