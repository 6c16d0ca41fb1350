/*
 * Plays out a level's winning conditions as a timed list and ends with a win or lose header. Show
 * is a routine: it sorts a copy of the conditions with ConditionReachedComparer, adds a distance
 * row of its own, then makes one ConditionRenderer per condition while counting the reached ones.
 * Each header update runs as a separate short routine beside the rows, and only the last one is
 * waited for, since it carries the result.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Goals;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>A level's winning conditions, a row at a time under "Run Conditions", and then the result.</summary>
public sealed class ConditionListRenderer : Component
{
    private const float RowSeconds = 0.75f;
    /// <summary>
    /// Must stay shorter than RowSeconds and the final pause, so that each header write lands
    /// before the next one starts.
    /// </summary>
    private const float HeaderSeconds = 0.1f;

    public required Template<ConditionRenderer> _conditionsPrefab { get; init; }
    public required SceneObject _conditionShower { get; init; }
    public required Label _listDesctition { get; init; }

    /// <param name="getReward">Whether this is the first time through, which the result then says.</param>
    public IEnumerable<Wait> Show(WinConditions conditions, int levelLenght, bool getReward)
    {
        // Copied, so that sorting leaves the order of the caller's conditions alone.
        var sorted = conditions.Conditions.ToList();
        sorted.Sort(new ConditionReachedComparer());
        var total = sorted.Count;
        StartRoutine(ShowListDescription(0, total + 1));
        yield return Wait.Seconds(RowSeconds);

        ShowDistanseCondition(levelLenght);
        // Starts at 1 for the distance row, which is also why the totals are total + 1.
        var completed = 1;
        StartRoutine(ShowListDescription(completed, total + 1));
        foreach (var condition in sorted)
        {
            yield return Wait.Seconds(RowSeconds);
            _conditionsPrefab.Instantiate(_conditionShower).Show(condition);
            if (condition.IsReached)
                completed++;
            StartRoutine(ShowListDescription(completed, total + 1));
        }

        yield return Wait.Seconds(1f);
        // With two conditions and one reached, completed is 2 of 3 and the result is "Lose"; with
        // both reached it is 3 of 3, "Win". With no conditions it is 1 of 1, also "Win".
        var status = (completed == total + 1 ? "Win" : "Lose") + (getReward ? " (first passagee)" : "");
        yield return Wait.For(ShowListDescription(completed, total + 1, status));
    }

    public void ShowDistanseCondition(int levelLenght)
    {
        // Made only to fill the row: the level's length serves as both the target and the distance
        // reported.
        var distance = new ReachDistanceComplitionCondition();
        distance.SetDefaultTargetValue(levelLenght);
        distance.Handle(new DistanceReachEvent(levelLenght));
        _conditionsPrefab.Instantiate(_conditionShower).Show(distance);
    }

    /// <remarks>The counts are not shown.</remarks>
    public IEnumerable<Wait> ShowListDescription(int complited, int total) =>
        ShowListDescription(complited, total, "");

    public IEnumerable<Wait> ShowListDescription(int complited, int total, string winStatus)
    {
        yield return Wait.Seconds(HeaderSeconds);
        _listDesctition.Text = winStatus.Length == 0 ? "Run Conditions" : $"Run Conditions - {winStatus}";
    }
}

/// <summary>One row of the run-condition list.</summary>
public sealed class ConditionRenderer : Component
{
    public static readonly Color complitedColor = new(1f, 1f, 0.741f);
    public static readonly Color notComplitedColor = new(0.5f, 0.55f, 0.59f);

    public required Label text { get; init; }
    public required UIPositionLerp _positionLerp { get; init; }

    public void Show(ComplitionCondition condition)
    {
        _positionLerp.TargetPositionX(0f);
        text.Text = condition.IsReached
            ? condition.Desription
            : AddProgressToDestription(condition.Desription, condition.CurrentValue);
        text.Color = condition.IsReached ? complitedColor : notComplitedColor;
    }

    /// <summary>Puts the progress before the last word: "Reach 1000M" with 250 becomes "Reach 250/1000M".</summary>
    public static string AddProgressToDestription(string description, int progress)
    {
        // Split returns at least one element, so the last word exists. The description must end in
        // its target with no space after it: "Reach 1000M " would become "Reach 1000M 250/".
        var words = description.Split(' ');
        words[^1] = $"{progress}/{words[^1]}";
        return string.Join(' ', words).Trim(' ');
    }
}

/// <summary>Reached conditions first; within each group the order is not kept.</summary>
public sealed class ConditionReachedComparer : IComparer<ComplitionCondition>
{
    /// <summary>
    /// Reached against unreached gives -1 - 1 = -2, so the reached one goes first; two alike give
    /// 0. A null counts as unreached.
    /// </summary>
    public int Compare(ComplitionCondition? x, ComplitionCondition? y) =>
        BoolToInt(x?.IsReached == true) - BoolToInt(y?.IsReached == true);

    /// <summary>
    /// The smaller number sorts first, hence -1 for true.
    /// </summary>
    private static int BoolToInt(bool value) => value ? -1 : 1;
}
