/*
 * Plays one speed mission per scene as a chain of routines. OnStart picks the mission after the
 * last completed one and starts SpeedLimit, which calls Step every StepSeconds; Step passes each
 * check to SpeedLimitHold or SpeedLimitIdle. A long enough hold starts SpeedLimitSuccess, and the
 * last hold needed starts SpeedLimitComplete, which pays, saves and ends the loop. The routines
 * share speed_limit_timer and speed_limit_result_showing: while that flag is set, the checks leave
 * the panel to the routine that is showing a result.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Modes.Classic;

/// <summary>
/// The classic run's speed-break missions: keep above a limit for a hold time, so many times, for a reward. One
/// mission is played in each scene that carries this, from the fourth game on.
/// </summary>
public sealed class GameMissions : Component
{
    public const string CompletedKey = "mission_speed_completed";

    private const int FirstGameWithMissions = 4;
    private const float StepSeconds = 0.05f;
    private const float ShownAfter = 0.75f; // seconds of holding before the bar comes up
    private const float FailureSeconds = 0.33f;
    private const float SuccessSeconds = 1f;
    private const float BlinkRate = 30f; // radians per second
    private const float RewardSeconds = 3f;

    // Entry 0 is not used: the missions are numbered from 1.
    private static readonly float[] Limits = [0, 160, 180, 190, 200, 210, 180, 280, 220, 250, 350, 380];
    /// <summary>
    /// The four tables are read with the same mission number, so a new mission needs an entry in
    /// each. Mission 1 asks for 160 held for 5 seconds, 3 times, and pays 400.
    /// </summary>
    private static readonly float[] HoldTimes = [0, 5, 3, 3, 3, 5, 15, 1, 3, 3, 1, 0.5f];
    private static readonly int[] Counts = [0, 3, 3, 3, 5, 3, 1, 2, 3, 3, 2, 3];
    private static readonly int[] Rewards = [0, 400, 600, 750, 1000, 2500, 3500, 5000, 5000, 7500, 10000, 50000];

    /// <summary>
    /// One above the saved count, so 12 once all eleven missions are done; it does not move on
    /// within a scene.
    /// </summary>
    public static int mission_speed_active { get; private set; } = 1;
    public static int mission_speed_completed { get; private set; }

    public IReadOnlyList<float> speed_limits => Limits;
    public IReadOnlyList<float> speed_limit_hold_times => HoldTimes;
    public IReadOnlyList<int> speed_limit_counts => Counts;
    public IReadOnlyList<int> speed_limit_rewards => Rewards;

    public required Color color_default { get; init; }
    public required Color color_active { get; init; }
    public Color color_success { get; init; } = Color.White;
    public required Color color_failure { get; init; }

    /// <summary>The mission panel.</summary>
    public required SceneObject ui_speed_limit { get; init; }

    public required Label ui_speed_limit_text_T { get; init; }
    public required UIProgressBar ui_speed_limit_progress_S { get; init; }

    /// <summary>The limit sign, and the number on it.</summary>
    public required Image ui_speed_limit_icon_I { get; init; }

    public required Label ui_speed_limit_icon_text_T { get; init; }

    /// <summary>The HUD's speed readout, tinted while the car holds above the limit.</summary>
    public required Label ui_speed_text_T { get; init; }

    public required IClassicSplash ui_S { get; init; }

    /// <summary>The display speed of the player's car.</summary>
    public required Func<float> DisplaySpeed { get; init; }

    public float speed_limit_timer { get; private set; }
    public int speed_successful_holds { get; private set; }
    public bool speed_limit_result_showing { get; private set; }

    private SceneObject Bar => ui_speed_limit_progress_S.Owner;

    public IEnumerable<Wait> SpeedLimit(int mission)
    {
        // With all eleven done the mission is 12, equal to the table length, and the panel is
        // hidden instead of the tables being read past their end.
        if (mission <= 0 || mission >= Limits.Length || Game.games_started < FirstGameWithMissions)
        {
            ui_speed_limit.SetActive(false);
            yield break;
        }

        ui_speed_limit.SetActive(true);
        // SpeedLimitComplete makes the two equal, which stops the checks so that they do not write
        // over the reward text.
        while (mission_speed_active != mission_speed_completed)
        {
            Step(mission);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>One check of the mission: above the limit it holds, below it a running attempt fails.</summary>
    public void Step(int mission)
    {
        if (DisplaySpeed() > Limits[mission])
        {
            SpeedLimitHold(mission);
            return;
        }

        // The failure routine is started first, since it judges the attempt by the timer that
        // SpeedLimitIdle then clears.
        if (speed_limit_timer > 0f)
            StartRoutine(SpeedLimitFailed());
        SpeedLimitIdle(mission);
    }

    public void SpeedLimitIdle(int mission)
    {
        if (speed_limit_result_showing)
            return;

        speed_limit_timer = 0f;
        Bar.SetActive(false);
        Tint(color_default, ui_speed_text_T, ui_speed_limit_icon_I, ui_speed_limit_text_T, ui_speed_limit_icon_text_T);
        ui_speed_limit_icon_text_T.Text = Whole(Limits[mission]);
        ui_speed_limit_text_T.Text = $"HOLD {Short(HoldTimes[mission])}<size=25>s</size>{Tally(mission)}";
    }

    public void SpeedLimitHold(int mission)
    {
        // Counts checks rather than clock time, so Step has to be called once every StepSeconds.
        // It also counts while a result is showing, so driving on above the limit during SUCCESS
        // already builds the next hold.
        speed_limit_timer += StepSeconds;
        if (speed_limit_result_showing)
            return;

        ui_speed_text_T.Color = color_active;
        // Success is tested only past this return, so no hold counts before ShownAfter: mission
        // 11, with a hold of 0.5, succeeds at about 0.75 seconds.
        if (speed_limit_timer < ShownAfter)
            return;

        var hold = HoldTimes[mission];
        Bar.SetActive(true);
        ui_speed_limit_text_T.Color = color_active;
        ui_speed_limit_icon_text_T.Text = Whole(Limits[mission]);
        var left = (hold - speed_limit_timer).ToString("F1", CultureInfo.InvariantCulture);
        ui_speed_limit_text_T.Text = $"{left}<size=25>s</size>{Tally(mission)}";
        // Equals the share of the hold that is done: 2 of 5 seconds gives 1 - 3 / 5 = 0.4.
        ui_speed_limit_progress_S.goal_value = 1f - (hold - speed_limit_timer) / hold;
        if (speed_limit_timer > hold)
        {
            // Cleared here, or the next hold would begin with the seconds of this one.
            speed_limit_timer = 0f;
            StartRoutine(SpeedLimitSuccess(mission));
        }
    }

    protected override void OnStart()
    {
        var completed = SavedRange.Preference(CompletedKey, 0, Limits.Length - 1);
        mission_speed_active = completed + 1;
        mission_speed_completed = completed;
        StartRoutine(SpeedLimit(completed + 1));
    }

    private IEnumerable<Wait> SpeedLimitFailed()
    {
        // An attempt dropped before the bar came up ends without a failure display.
        if (speed_limit_timer < ShownAfter)
            yield break;

        speed_limit_timer = 0f;
        // A result already on show is not replaced, though the seconds held are lost.
        if (speed_limit_result_showing)
            yield break;

        speed_limit_result_showing = true;
        Tint(color_default, ui_speed_text_T, ui_speed_limit_icon_I, ui_speed_limit_text_T);
        ui_speed_limit_icon_text_T.Color = color_failure;
        yield return Wait.Seconds(FailureSeconds);

        speed_limit_result_showing = false;
        ui_speed_limit_icon_text_T.Color = color_default;
        Bar.SetActive(false);
    }

    private IEnumerable<Wait> SpeedLimitSuccess(int mission)
    {
        speed_successful_holds++;
        speed_limit_result_showing = true;
        ui_speed_limit_text_T.Text = $"SUCCESS{Tally(mission)}";
        ui_speed_text_T.Color = color_default;
        ui_speed_limit_text_T.Color = color_success;
        var start = GameTime.Time;
        while (GameTime.Time - start < SuccessSeconds)
        {
            // The floor turns the sine into on and off: 1 + sin is below 1 in the negative half,
            // giving 0, and otherwise gives 1 or, at the very peak, 2. At 30 radians per second
            // one blink lasts about 0.21 seconds.
            var alpha = MathF.Floor(1f + MathF.Sin(BlinkRate * GameTime.Time));
            ui_speed_limit_text_T.Color = ui_speed_limit_text_T.Color.WithAlpha(alpha);
            ui_speed_limit_icon_text_T.Color = ui_speed_limit_icon_text_T.Color.WithAlpha(alpha);
            yield return Wait.PhysicsStep;
        }

        // Setting the whole colour also undoes the blink, which may have stopped at alpha 0.
        Tint(color_default, ui_speed_limit_icon_I, ui_speed_limit_text_T, ui_speed_limit_icon_text_T);
        speed_limit_result_showing = false;
        // The count rises by one per success, so it cannot step over the number needed.
        if (speed_successful_holds == Counts[mission])
            StartRoutine(SpeedLimitComplete(mission));
    }

    private IEnumerable<Wait> SpeedLimitComplete(int mission)
    {
        Game.missions_earnings += Rewards[mission];
        mission_speed_completed = mission_speed_active;
        ui_S.Splash($"'speed break {Short(Limits[mission])}' complete");
        // Stores the number of the mission just done, from which the next OnStart derives the one
        // to play.
        Preferences.SetInt(CompletedKey, mission_speed_completed);
        ui_speed_limit_text_T.Text = $"COMPLETION REWARD: <color=FFFFFF>{Rewards[mission]}</color>";
        ui_speed_limit_text_T.Color = color_default;
        yield return Wait.Seconds(RewardSeconds);

        Tint(color_default, ui_speed_text_T, ui_speed_limit_icon_I, ui_speed_limit_icon_text_T);
        ui_speed_limit_text_T.Text = "COMPLETE";
        ui_speed_limit_text_T.Color = color_default;
        Bar.SetActive(false);
    }

    private string Tally(int mission) => $"   {speed_successful_holds}<size=25>/{Counts[mission]}</size>";

    private static string Whole(float value) => $"{Scalar.RoundToInt(value)}";

    /// <summary>
    /// Keeps the fraction, which the 0.5 second hold needs and Whole would round away, and writes
    /// it with a point whatever the player's culture.
    /// </summary>
    private static string Short(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Tint(Color color, params IEnumerable<Graphic> graphics)
    {
        foreach (var graphic in graphics)
            graphic.Color = color;
    }
}
