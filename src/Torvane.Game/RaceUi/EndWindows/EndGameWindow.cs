using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>
/// What the windows that close a run share: the ways on, the interstitial and the level's last reports.
/// </summary>
public abstract class EndGameWindow : Component
{
    /// <summary>How long a button says that no ad is ready, in seconds.</summary>
    protected const float NoAdSeconds = 3;

    protected const string NoAdClip = "ContinueBtn_noAds";

    private const int MenuSceneIndex = 1;

    /// <summary>Raised when the player has earned a continue.</summary>
    public event Action? SecondChance;

    /// <summary>Set once a race is being restarted, so that no countdown leaves for the menu.</summary>
    public bool BlockMainMenu { get; set; }

    /// <summary>The continues granted in this run.</summary>
    public virtual int SecondChanceUsedCount { get; protected set; }

    public abstract LevelStatus levelStatus { get; }

    protected static ObjectsPool Registry => Find.Require<ObjectsPool>();

    /// <summary>The piggy bank's share of a run's gems as the windows write it, such as "+30%".</summary>
    protected static string PiggyShareText => $"+{PiggyBank.Instance.RewardPercent}%";

    public abstract void Open(GameResult result);

    public abstract void Close();

    /// <summary>Says whether a continue may be offered.</summary>
    public abstract EndGameWindow WithAds(bool enable);

    /// <summary>Pays what the run has earned, whatever the player chooses next.</summary>
    public abstract void TakeGuaranteedReward();

    /// <summary>
    /// Pays the guaranteed reward in one save with the progress that it goes with, so that a game killed at any
    /// moment has all of it or none; the progress then reaches its own file.
    /// </summary>
    public void PayGuaranteedReward()
    {
        using (PlayerStats.Instance.SaveTogether())
            TakeGuaranteedReward();
    }

    /// <summary>A window with a list of results orders it now, while the cars still stand as they finished.</summary>
    public virtual void SortSlots()
    {
    }

    public static void OpenMainMenu() => SceneLoader.Load(MenuSceneIndex);

    /// <summary>Asks for an interstitial and goes on without waiting for it.</summary>
    public static void InterstitialAction(Action action)
    {
        new InterstitialServing().Show("interstitial_end_game_window");
        action();
    }

    public void Restart()
    {
        UISound.Instance.Click();
        Enabled = false;
        if (!LevelManager.IsRace)
        {
            InterstitialAction(ReloadScene);
            return;
        }

        BlockMainMenu = true;
        if (FirebaseParameters.InterOnRaceRestart)
            InterstitialAction(GamePlay_UI.InScene().RaceMode_MatchMakingShow);
        else
            GamePlay_UI.InScene().RaceMode_MatchMakingShow();
    }

    protected static void ReloadScene() => SceneLoader.Load(SceneLoader.ActiveIndex);

    protected static IEnumerable<Wait> WaitActionAsync(float delay, Action? before, Action? action, Action? after)
    {
        before?.Invoke();
        yield return Wait.Seconds(delay);
        action?.Invoke();
        after?.Invoke();
    }

    /// <summary>
    /// Brings a window in once its parts are set, as every end window does: its clip plays, and the garage is marked
    /// when the gems that it shows buy something there.
    /// </summary>
    protected static void PlayOpening(ClipPlayer clips, string clip, SceneObject garageBadge, int gems)
    {
        clips.Play(clip);
        garageBadge.SetActive(GarageChecker.CanDoSomething(gems));
    }

    protected void SendGameEvent(GameResult result, Odometr odometer)
    {
        AnalyticsEventSender.Send(levelStatus);
        AppMetricaEventSender.Instance.SendLevelFinish(result, odometer);
        MaxSDKAnalytics.SendLevelCompleteEvent();
    }

    protected void GrantSecondChance() => SecondChance?.Invoke();
}
