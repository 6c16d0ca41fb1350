using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>
/// The classic end-of-run statistics: the mileage bar against the best, the run's bests, and the earnings counted
/// up line by line.
/// </summary>
public sealed class UIDeathMenu : Component
{
    public const string text_color_darkened = "<color=#AA8855>";
    public const string Labels =
        "MILEAGE:\nOVERTAKES:\nPROPERTY DAMAGE:\nLONGEST NITRO RUN:\nMAX SPEED:\nMISSIONS COMPLETE:\n\nRUN TIME:\n";

    private const string Normal = "<color=#FFCC00>";
    private const float Hidden = -600f;
    private const float MainMenuButtonY = -204.9999f;
    private const float EaseRate = 10f;
    private const float BarFillSeconds = 2f;

    // The resting height of each panel, and of the money counter.
    private readonly Dictionary<SceneObject, float> _rest = [];

    public required UILevelProgress mileage_progress_bar { get; init; }
    public required Label results_T { get; init; }
    public required SceneObject results_values { get; init; }

    /// <summary>This run's figures, beside the labels.</summary>
    public Label? results_values_T { get; init; }
    public required Label results_best_T { get; init; }
    public required Label earnings_T { get; init; }
    public required SceneObject ui_money { get; init; }
    public required UIPositionLerp _mainMenuButton { get; init; }
    public required Label _levelName { get; init; }
    public UIPositionLerp? _secondChanceButton { get; init; }

    public string text_color_score_best { get; private set; } = Normal;
    public string text_color_damage_best { get; private set; } = Normal;
    public string text_color_nitro_mileage_best { get; private set; } = Normal;
    public string text_color_speed_best { get; private set; } = Normal;

    /// <summary>When set, the panels stop sliding in and the sequence goes on.</summary>
    public bool hide_death_menu { get; set; }

    private SceneObject Bar => mileage_progress_bar.Owner;

    public static string BestLine(float best, string color) =>
        $"<size=33>BEST:</size>\n{color}{Scalar.RoundToInt(best)} <size=33>m</size></color>";

    public static string Earned(int amount) => $"<color=#FFCC00><size=33>$ </size>{amount}</color>";

    /// <summary>The four best values beside the labels; the first line, beside the mileage, is empty.</summary>
    public string BestText(RunResults best, float nitroBest) =>
        $"\n{text_color_score_best}{best.Score}</color>\n" +
        $"{text_color_damage_best}{Scalar.RoundToInt(best.DamageDealt)}</color>\n" +
        $"{text_color_nitro_mileage_best}{F1(nitroBest)}<size=33> m</size></color>\n" +
        $"{text_color_speed_best}{F1(best.TopSpeed * Game.SPEED_UNIT)}<size=33> km/h</size></color>\n";

    /// <summary>
    /// This run's figures, line for line beside the labels: the mileage, overtakes, property damage, longest nitro
    /// run, top speed, the missions complete so far and, after a gap, the time alive in minutes and seconds.
    /// </summary>
    public static string ValuesText(RunResults run, int missionsComplete)
    {
        var time = TimeSpan.FromSeconds(MathF.Max(run.TimeAlive, 0f));
        return $"{Scalar.RoundToInt(run.Mileage)}<size=33> m</size>\n{run.Score}\n" +
            $"{Scalar.RoundToInt(run.DamageDealt)}\n{F1(run.NitroRun)}<size=33> m</size>\n" +
            $"{F1(run.TopSpeed * Game.SPEED_UNIT)}<size=33> km/h</size>\n{missionsComplete}\n\n" +
            $"{(int)time.TotalMinutes}:{time.Seconds:00}\n";
    }

    /// <summary>Dims each best that this run beat; a dimmed one stays so for the life of the panel.</summary>
    public void DarkenBeaten(RunResults run, RunResults best)
    {
        if (run.Score > best.Score)
            text_color_score_best = text_color_darkened;
        if (run.DamageDealt > best.DamageDealt)
            text_color_damage_best = text_color_darkened;
        if (run.TopSpeed > best.TopSpeed)
            text_color_speed_best = text_color_darkened;
    }

    public IEnumerable<Wait> Run(bool shortRuns)
    {
        var best = Game.FrozenBest;
        var run = Game.Frozen;

        // A rescue job's metres are its own, from its start to its finish: the scene's best belongs to its endurance
        // level, which counts from the road's start, so the job's bar is over its length and tells no best.
        var isJob = ClassicState.IsShortRun;
        if (isJob)
            mileage_progress_bar.MaxLevelDist = MathF.Max(LevelManager.Level.LevelLength, 1f);
        var bestMileage = isJob ? float.PositiveInfinity : best.Mileage;
        _levelName.Text = LevelName(SceneLoader.ActiveIndex);
        Owner.SetActive(true);
        mileage_progress_bar.ProgressBarText(isJob ? "" : BestLine(best.Mileage, Normal), false, 2);
        UISound.Instance?.Swipe();
        while (Bar.LocalPosition.Y < -1f && !hide_death_menu)
        {
            EaseY(Bar, 0f);
            yield return Wait.PhysicsStep;
        }

        // The mileage is the one booked at the game over, which the earnings count; the car may roll on after it.
        StartRoutine(mileage_progress_bar.ProgressBarLerp(run.Mileage, BarFillSeconds, bestMileage));
        UISound.Instance?.Swipe();
        yield return Wait.Seconds(1f);

        results_T.Text = Labels;
        results_values_T?.Text = ValuesText(run, GameMissions.mission_speed_completed);
        DarkenBeaten(new RunResults(0f, Game.score, 0f, Game.damage_dealt, Game.speed_best_this_run, 0f, 0), best);
        results_best_T.Text = BestText(best, best.NitroRun);
        earnings_T.Text = "";
        ui_money.SetActive(true);
        while (Bar.LocalPosition.Y < _rest[Bar] - 1f && !hide_death_menu)
        {
            foreach (var (panel, rest) in _rest)
                EaseY(panel, rest);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.Seconds(0.5f);
        var first = true;
        foreach (var amount in (int[])[GameMoneyRates.earned_mileage, GameMoneyRates.earned_score,
            GameMoneyRates.earned_damage, GameMoneyRates.earned_nitro_mileage, GameMoneyRates.earned_speed,
            GameMoneyRates.earned_missions])
        {
            earnings_T.Text += (first ? "" : "\n") + Earned(amount);
            first = false;
            if (amount > 0)
                UISound.Instance?.PointAppeared();
            yield return Wait.Seconds(0.3f);
        }

        earnings_T.Text += $"\n\nMONEY EARNED: <color=#96FFAAFF><size=33>$ </size>{GameMoneyRates.sum_earned}</color>";
        UISound.Instance?.PointSumAppeared();
        GameMoney.ui_money_freeze_update = false;
        yield return Wait.Seconds(0.5f);
        if (shortRuns)
            yield break;

        _mainMenuButton.TargetPositionY(MainMenuButtonY);
        ClassicState.GarageActivationAllowed = true;
    }

    /// <summary>The statistics take no part in a second chance; the window that offers it goes on by itself.</summary>
    public void SecondChance()
    {
    }

    public IEnumerable<Wait> Hide()
    {
        ResetButtons();
        while (Bar.LocalPosition.Y > Hidden + 1f)
        {
            Log.Info("HideDeathMenu");
            foreach (var panel in Panels)
                EaseY(panel, Hidden);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.PhysicsStep;
        UISound.Instance?.Swipe();
    }

    public void HideOnStart()
    {
        foreach (var panel in Panels)
            panel.LocalPosition = panel.LocalPosition.SetY(Hidden);
    }

    protected override void OnStart()
    {
        ResetButtons();
        foreach (var panel in Panels.Append(ui_money))
            _rest[panel] = panel.LocalPosition.Y;
        HideOnStart();
        Owner.SetActive(false);
    }

    // The display names cover the first scenes only; a later one is known by the name of its level.
    private static string LevelName(int scene) => scene <= LevelNames.FirstMapScene + 1
        ? LevelNames.Get(scene)
        : LevelManager.CurrentJob?.Name ?? SceneLoader.ActiveName;

    private static string F1(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private static void EaseY(SceneObject panel, float target)
    {
        var s = UILevelProgress.Smooth(Scalar.Clamp01(GameTime.PhysicsStep * EaseRate));
        panel.LocalPosition = panel.LocalPosition.SetY(target * s + panel.LocalPosition.Y * (1f - s));
    }

    private IEnumerable<SceneObject> Panels =>
        [Bar, results_T.Owner, results_values, results_best_T.Owner, earnings_T.Owner];

    private void ResetButtons()
    {
        _mainMenuButton.ResetTargetPosition();
        _secondChanceButton?.ResetTargetPosition();
    }
}
