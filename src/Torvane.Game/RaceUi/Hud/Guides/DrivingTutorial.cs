/*
 * Runs the driving lessons as routines on the HUD. Begin checks the saved keys and the kind of
 * run, then starts the line-change lesson, the nitro lesson, both or neither. The line-change
 * lesson chains two overtakes and two dodges; these wait for a traffic situation, show a hint and
 * let SlowTimeWhile hold time back until the player reacts or can no longer drive. IsSlowingTime
 * tells the HUD that a lesson is moving the time scale, which blocks the pause button meanwhile.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Sdk.Consent.Screens;

namespace Torvane.Game.RaceUi.Hud.Guides;

/// <summary>Teaches holding and releasing by slowing time at the right moments, and later the double tap.</summary>
public sealed class DrivingTutorial : Component
{
    public const string LineChangeDoneKey = "tutorOK";
    public const string NitroDoneKey = "tutorNitroOK";

    private const float SlowScale = 0.05f;
    private const float SlowestScale = 0.03f;
    private const float GentleRate = 1.5f;
    private const float FirmRate = 3.5f;
    private const float SharpRate = 5;
    /// <summary>
    /// With a safe distance of 10, the dodging lesson starts once the gap on the left is below 14.
    /// </summary>
    private const float OncomingMargin = 1.4f; // times the steering's safe distance
    /// <summary>
    /// The second overtaking lesson waits for a total above this, so a total of 5 does not yet
    /// satisfy it.
    /// </summary>
    private const int FirstOvertakeReward = 5;
    private const float BetweenLessons = 1.25f; // seconds
    private const float Breath = 0.25f; // seconds
    private const float NearlyWrecked = 0.05f;

    private GamePlay_UI _hud = null!;
    private Routine? _lineChange;

    public required Animator Hint { get; init; }
    public required Label Text { get; init; }

    /// <summary>The sign that shows where to press.</summary>
    public required SceneObject Field { get; init; }

    public bool IsSlowingTime { get; private set; }

    /// <summary>
    /// Goes through _hud, so it can be read only after Begin has stored it.
    /// </summary>
    private SceneObject Player => _hud.objectsPool.CarPlayer;

    private bool IsHolding => Player.Require<CarControl>().accelerate;

    /// <summary>Starts whichever lessons are due in this run.</summary>
    public void Begin(GamePlay_UI hud)
    {
        _hud = hud;
        // The keys are written at the end of a lesson, so one that was broken off is due again.
        if (GameModeRallyGate.IsZeroLevel && !Preferences.Has(LineChangeDoneKey))
            _lineChange = hud.StartRoutine(TutorWithPauses());
        if (JobManager.IsNitroAllowed && !Preferences.Has(NitroDoneKey) && LevelManager.GameType == GameType.Normal)
            hud.StartRoutine(TutorNitroAction());
    }

    public void StopLineChangeLesson()
    {
        if (_lineChange is not { IsRunning: true })
            return;
        _lineChange.Stop();
        // Stopping the routine skips the last line of SlowTimeWhile, so the flag is cleared here.
        // Left true, it would keep blocking the pause button.
        IsSlowingTime = false;
        Hide();
    }

    private IEnumerable<Wait> TutorWithPauses()
    {
        // Speed 0 holds the opening fade for the remotely configured time, and 1 then lets it run.
        _hud.Fade.Speed = 0;
        yield return Wait.Seconds(FirebaseParameters.TutorialFadeoutTime);
        _hud.Fade.Speed = 1;
        yield return Wait.Seconds(1);

        yield return Wait.For(TeachOvertaking(rewardBefore: 0, () => Game.player_alive));
        yield return Wait.Seconds(BetweenLessons);
        yield return Wait.For(TeachOvertaking(FirstOvertakeReward, () => Game.control_allowed));
        yield return Wait.For(TeachDodging());
        yield return Wait.For(TeachDodging());

        yield return Wait.Seconds(Breath);
        // Makes the nitro lesson due again for a later run, even if it was seen before.
        Preferences.Delete(NitroDoneKey);
        Preferences.SetInt(LineChangeDoneKey, 1);
    }

    private IEnumerable<Wait> TeachOvertaking(int rewardBefore, Func<bool> canDrive)
    {
        var steer = Player.Require<CarSteer>();
        Show("HOLD TO CHANGE LINE", "Tutor_Free", withField: true);
        yield return Wait.While(() => GDPRUI.Showing);

        // A car that is left alone settles behind the traffic, farther back than the danger distance.
        yield return Wait.Until(() => steer.dist2nearest_r < steer.danger_r_near_dist || steer.follow_zone);
        // Ends when the player holds or when canDrive turns false. The check of IsHolding below
        // tells the two apart, so a player who is not holding is not asked to release.
        yield return Wait.For(SlowTimeWhile(() => !IsHolding && canDrive(), SlowScale, GentleRate));
        if (IsHolding)
        {
            // Holding has to earn a reward before the release hint appears: with rewardBefore at
            // 5, a total of 5 keeps waiting and 6 goes on.
            yield return Wait.Until(() => OvertakeCounter.TotalReward > rewardBefore);
            Show("RELEASE", "Tutor_Release", withField: false);
            yield return Wait.For(SlowTimeWhile(() => IsHolding && Game.control_allowed, SlowScale, FirmRate));
        }

        Hide();
    }

    private IEnumerable<Wait> TeachDodging()
    {
        var steer = Player.Require<CarSteer>();
        // Three things must be true in the same check: the player is holding, the car is at a
        // negative X and the gap on the left is short.
        yield return Wait.Until(() => IsHolding && CarControl.PlayerPosition.X < 0
            && steer.dist2nearest_l < steer.safe_distance * OncomingMargin);
        Show("RELEASE!", "Tutor_Release", withField: false);
        yield return Wait.For(SlowTimeWhile(() => IsHolding && Game.control_allowed, SlowestScale, SharpRate));
        // Switched off without the hide clip, so Hide has nothing to play until the next Show
        // activates the hint.
        Hint.Owner.SetActive(false);
    }

    private IEnumerable<Wait> TutorNitroAction()
    {
        yield return Wait.Seconds(Breath);
        Show("2X TAP TO NITRO", "Tutor_Nitro", withField: true);
        var (nitro, health) = (Player.Require<Nitro>(), _hud.objectsPool.PlayerCar.Health);
        // A victory or a nearly wrecked car ends the wait as well. The key is saved in those cases
        // too, so the lesson is not repeated.
        yield return Wait.Until(() => nitro.nitro_running || Game.Victory || health.Value < NearlyWrecked);
        Hide();
        yield return Wait.RealSeconds(Breath);
        Preferences.SetInt(NitroDoneKey, 1);
    }

    private IEnumerable<Wait> SlowTimeWhile(Func<bool> condition, float scale, float rate)
    {
        // An open pause panel has the say over time, or its resume button would be dead.
        for (var easing = new TimeEasing(); condition() || _hud.IsPausePanelShown;)
        {
            // Cleared while the pause panel is open, because Button_Click ignores Pause when
            // timeScalingInProgress is true. Once the panel closes, the slowing goes on if the
            // condition still holds.
            IsSlowingTime = !_hud.IsPausePanelShown;
            if (IsSlowingTime)
                easing.Step(scale, rate);
            yield return Wait.Frame;
        }

        IsSlowingTime = false;
    }

    private void Show(string text, string clip, bool withField)
    {
        Text.Text = text;
        Field.SetActive(withField);
        Hint.Owner.SetActive(true);
        Hint.Play(clip);
    }

    private void Hide()
    {
        if (Hint.Owner.ActiveSelf)
            Hint.Play("Tutor_Hide");
    }
}
