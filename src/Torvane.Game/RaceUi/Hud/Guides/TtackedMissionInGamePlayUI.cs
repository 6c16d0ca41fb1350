/*
 * Shows a tracked mission as a banner and takes it through a cycle: AppearLater waits, picks a
 * mission and draws it, UpdateMission redraws it as progress arrives, and Celebrate clears it and
 * starts the wait again. _mission holds the mission on display, and isClosed makes progress pass
 * unheeded while the banner is hidden. The end of a run hides the banner and a second chance
 * brings it back. If no mission qualifies at the start or after a wait, the object destroys
 * itself.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Events;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Missions.Tracking;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Guides;

/// <summary>
/// The banner that shows one mission of this run, colours it by its state and celebrates it when reached.
/// </summary>
public sealed class TtackedMissionInGamePlayUI : Component
{
    private const float AppearDelay = 2; // seconds
    private const float EndlessDrop = 75; // canvas units
    private const float ReturnAcceleration = 1000; // canvas units per second squared

    private static readonly Color Reached = new(0, 1, 0);
    private static readonly Color Failed = new(1, 0, 0);

    private readonly MissionFilter _missionFilter = new();
    private ITrackedMission? _mission;
    private GameShortRuns? _game;
    private EndGameWindow? _loseWindow;

    public required Label Name { get; init; }
    public required SceneObject GetItStar { get; init; }
    public required ClipPlayer Animation { get; init; }

    /// <summary>
    /// Starts true so that progress is ignored until the first Show.
    /// </summary>
    public bool isClosed { get; private set; } = true;

    /// <summary>Whether the banner has made room for the endless progress bar.</summary>
    public bool OnEndlessPlace { get; private set; }

    private static bool CanShow =>
        !GameModeRallyGate.IsZeroLevel && LevelManager.GameType is not (GameType.RaceKnockout or GameType.Heist);

    /// <summary>
    /// Gives null when there is no mission list or when the filter passes none of its missions.
    /// </summary>
    public ITrackedMission? GetActualTrackedMission() =>
        MissionManager.MissionListStatic?.TrackingMissions.FirstOrDefault(_missionFilter.MayShow);

    /// <summary>Stays out of the endless progress bar's way until the player's mark has reached its middle.</summary>
    public IEnumerable<Wait> EndlessPosY(Func<bool> userProgressOnCenter)
    {
        // Taken before the drop, because the way back is computed from this point and not added up
        // frame by frame.
        var home = this.Rect.AnchoredPosition;
        this.Rect.AnchoredPosition -= new Vector2(0, EndlessDrop);
        OnEndlessPlace = true;
        yield return Wait.Until(userProgressOnCenter);
        for (float speed = 0, drop = EndlessDrop; drop > 0;)
        {
            // Speed grows before it is applied: with frames of 0.02 s the drop goes from 75 to
            // 74.6 and then 73.8. Clamping it at 0 ends the loop with the banner exactly at home.
            speed += ReturnAcceleration * GameTime.Delta;
            drop = Math.Max(drop - speed * GameTime.Delta, 0);
            this.Rect.AnchoredPosition = home - new Vector2(0, drop);
            yield return Wait.Frame;
        }

        OnEndlessPlace = false;
    }

    protected override void OnStart()
    {
        // OnDestroyed copes with this early exit: removing a handler that was not added does
        // nothing, and the fields that are still null are skipped.
        if (!CanShow || GetActualTrackedMission() is null)
        {
            Owner.Destroy();
            return;
        }

        var registry = Find.Require<ObjectsPool>();
        (_game, _loseWindow) = (registry.GameShortRuns, GamePlay_UI.InScene().LoseWindow);
        StartRoutine(AppearLater());
        ConditionsProgress.TrackedMissionChanged += UpdateMission;
        _game?.RaceLost += EndGameActions;
        _game?.RaceWon += EndGameActions;
        _loseWindow.SecondChance += Show;
    }

    protected override void OnDestroyed()
    {
        ConditionsProgress.TrackedMissionChanged -= UpdateMission;
        _game?.RaceLost -= EndGameActions;
        _game?.RaceWon -= EndGameActions;
        _loseWindow?.SecondChance -= Show;
    }

    private void Show() => Play("TrackedMissionInfo_Show", closes: false);

    /// <summary>
    /// A win and a loss hide the banner alike, so the result is not read.
    /// </summary>
    private void EndGameActions(GameResult result) => Play("TrackedMissionInfo_Hide", closes: true);

    private void Play(string clip, bool closes)
    {
        isClosed = closes;
        Animation.Play(clip);
    }

    private IEnumerable<Wait> AppearLater()
    {
        // Lets a running clip finish first, such as the celebration when Celebrate starts this
        // routine.
        yield return Wait.While(() => Animation.IsPlaying);
        yield return Wait.Seconds(AppearDelay);
        // UpdateMission may have taken a mission during the wait, and that one keeps the banner.
        if (_mission is not null)
            yield break;
        if ((_mission = GetActualTrackedMission()) is null)
        {
            Owner.Destroy();
            yield break;
        }

        Draw(_mission);
        // Once the run is over the mission is drawn but stays hidden, ready for the Show of a
        // second chance.
        if (!Game.game_over)
            Show();
    }

    private void UpdateMission(IEnumerable<ITrackedMission> touched)
    {
        if (isClosed)
            return;
        // A second chance can open the banner while no mission is held; the first one touched then
        // fills it.
        if (_mission is null && (_mission = touched.FirstOrDefault()) is not null)
            Show();
        // Progress on other missions leaves the banner as it is.
        if (_mission is null || !touched.Contains(_mission))
            return;
        if (!Animation.IsPlaying)
            Animation.Play("TrackedMissionInfo_Add");
        // The pattern also tests Failed, so a condition that is both reached and failed is not
        // celebrated.
        if (Draw(_mission) is { Failed: false, IsReached: true })
            Celebrate();
    }

    private ComplitionCondition Draw(ITrackedMission mission)
    {
        var progress = mission.GetConditionProgress();
        var condition = progress.ConditionContext;
        if (condition.Failed)
            Log.Info("FHP red");
        Name.Text = progress.Description;
        // Failure outranks the kind of mission: a failed binary mission is red, one still intact
        // is green, and other missions are white.
        Name.Color = condition.Failed ? Failed : mission is IBinaryMission ? Reached : Color.White;
        return condition;
    }

    private void Celebrate()
    {
        (Name.Color, _mission) = (Reached, null);
        // _mission is already empty here, so the AppearLater started below can choose the next
        // one; a value left in it would end that routine early.
        GetItStar.SetActive(true);
        Play("TrackedMissionInfo_GetIt", closes: true);
        StartRoutine(AppearLater());
    }
}
