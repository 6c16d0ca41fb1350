/*
 * Takes the player out of the win window by way of the next level, the menu or a restart.
 * NextLevel and Collect both begin with BeginLeaving, then start a routine that runs SaveReward to
 * its end before it goes anywhere. The ways through SaveRewardAndDo also show an interstitial,
 * while a restart does not. The scene change comes last, once the reward is booked.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Platform;
using Torvane.Platform.Devices;
using Torvane.Sdk.Rating;

namespace Torvane.Game.RaceUi.EndWindows;

// Collecting the reward, and the ways on.
public sealed partial class WinWindow
{
    private const int EndlessSceneIndex = 5;
    private const float InterstitialGrace = 0.1f; // real seconds

    /// <summary>
    /// Whether the screen is covered while an interstitial comes up; not when the rating prompt is due.
    /// </summary>
    public static bool CheckNeedWait() =>
        !ZorpReview.Instance.ShouldShowThisLevel() && Outside.Platform != RuntimePlatform.Other;

    public void NextLevel()
    {
        BeginLeaving();
        if (LevelManager.GameType == GameType.Race)
        {
            StartRoutine(RewardAndRestart());
            return;
        }

        // The career's levels are listed by the menu, which a first launch has not seen yet.
        var throughMenu = SceneLoader.ActiveIndex == EndlessSceneIndex || GameModeRallyGate.IsZeroLevel;
        // Or-assignment keeps a request that was already made and adds one when the way leads
        // through the menu.
        MenuRequests.SkipGarage |= throughMenu;
        StartRoutine(SaveRewardAndDo(throughMenu ? OpenMainMenu : LoadNextLevel));
    }

    public void Collect(bool restart)
    {
        BeginLeaving();
        StartRoutine(restart ? RewardAndRestart() : SaveRewardAndDo(OpenMainMenu));
    }

    private static void LoadNextLevel()
    {
        // The remainder wraps past the last level: with 20 levels, a progress of 23 picks index 3.
        var level = JobManager.StaticLevelList[JobManager.Progress % JobManager.TotalLevels];
        LevelManager.SetAccidentAsCurrentStatic(level);
        LevelManager.UpdateCrashlyticsInfo(level);
        Find.Require<LevelLoader>().Load(level.SceneIndex);
    }

    private void BeginLeaving()
    {
        UISound.Instance.Click();
        // Applies a bonus still waiting in the show, so that leaving early does not lose it.
        SkipToFullReward();
        // All four buttons go off together, so a second press cannot start another way out while
        // the routine runs.
        CollectButton.Enabled = DoubleButton.Enabled = NextButton.Enabled = RematchButton.Enabled = false;
    }

    private IEnumerable<Wait> SaveReward()
    {
        foreach (var counter in new[] { Gems, TourneyScore, PiggyShare, Tickets }.Where(c => c.Owner.ActiveSelf))
        {
            // A count still running would write over the clearing, so it is stopped first.
            counter.StopAllRoutines();
            counter.ClearCurrency();
        }

        // Lets the gem counter finish before the reward is collected and the scene can change.
        yield return Wait.While(() => Gems.isActive);

        // A doubling was paid as it showed; this only closes the books.
        Registry.GameShortRuns!.CollectReward(_paid.Gems, _paid.Tickets, IsDoubled);
    }

    private IEnumerable<Wait> RewardAndRestart()
    {
        yield return Wait.For(SaveReward());
        Restart();
    }

    private IEnumerable<Wait> SaveRewardAndDo(Action action)
    {
        yield return Wait.For(SaveReward());
        // Asked once and kept, so the fade and the wait below follow the same answer.
        var needsWait = CheckNeedWait();
        if (needsWait)
            GamePlay_UI.InScene().FadeFull();
        new InterstitialServing().Show("interstitial_win_window");
        if (needsWait)
        {
            yield return Wait.Frame;
            // Real seconds pass even if game time is stopped, so the way on cannot hang here.
            yield return Wait.RealSeconds(InterstitialGrace);
        }

        action();
    }
}
