/*
 * Ends a run and tells the rest of the game about it. GameOver is a routine that stores the
 * outcome, stops the run, works out the distance reward and reports to the missions. It then waits
 * for AnnounceWin or AnnounceLoss, which raise RaceWon or RaceLost after a short delay. The
 * payments come later, when the end windows call the reward methods.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Road;

namespace Torvane.Game.Modes.Runs;

/// <summary>The end of a run, on whose events the HUD opens the end windows.</summary>
public partial class GameShortRuns
{
    private const float FinishDrag = 2.5f;
    /// <summary>
    /// Health must be strictly above this to count as full, so 0.985 earns the FullHpEvent and
    /// exactly 0.98 does not.
    /// </summary>
    private const float UnharmedHealth = 0.98f;

    // Real seconds, so that neither slow motion nor a pause holds the windows back.
    private const float WinWindowDelay = 0.85f;
    private const float LoseWindowDelay = 0.5f;
    private const float RollOutAfterWin = 2f;

    /// <summary>Raised at the moment of winning.</summary>
    public event Action? Won;

    /// <summary>Raised a moment after <see cref="Won"/>, when the win window is due.</summary>
    public event Action<GameResult>? RaceWon;

    public event Action<GameResult>? RaceLost;

    /// <summary>The text of the last loss that had one.</summary>
    public static string LossReason { get; private set; } = "";

    /// <summary>The result of the last lost run.</summary>
    public static GameResult GameResult { get; private set; }

    /// <summary>What the distance of the ended run is worth.</summary>
    public InGameUnconditionalRewardCalculator? RewardCalculator { get; private set; }

    public static void SetLossReason(GameResult result)
    {
        GameResult = result;
        LossReason = result switch
        {
            GameResult.RivalWin => "You slow noob",
            GameResult.Timeout => "<size=270>CAR\nDESTROYED!</size>",
            GameResult.CarTrashed => "CAR TRASHED !",
            _ => LossReason,
        };
    }

    public override IEnumerable<Wait> GameOver(GameResult result)
    {
        Log.Info($"{result}");
        // The first end stands. The check comes before Victory is written, so a late loss cannot
        // overturn a win that has already been announced.
        if (game_over)
            yield break;

        Victory = result == GameResult.Win;
        if (Victory)
            PlayerBody.Drag = FinishDrag;
        else
            Vibration.Failure();
        Log.Info("IsPerfect:False");
        StopRun();
        Log.Info($"_mainMenuSettings {HasMainMenuSettings}");
        ChaseCamera.CameraDeathMode();
        MenuRequests.OpenGarageOnStart(true);
        // Distance beyond the end of the level earns nothing, and fractions are cut off: on a
        // level of 1000, a mileage of 1200 counts as 1000 and 640.7 as 640.
        RewardCalculator = new InGameUnconditionalRewardCalculator(
            (int)MathF.Min(LevelManager.Level.LevelLength, GameScoreMileage.CorrectCurrentMigage));
        // Needs Victory to be set already, because the RaceWinnerEvent depends on it.
        ReportRunToMissions();

        var odometer = Registry.CarPlayer.Require<Odometr>();
        if (LevelManager.GameType == GameType.RaceKnockout)
            Hud.EndKnockoutRace();
        if (LevelManager.GameType == GameType.Endless)
        {
            // The wreck rolls on under the end window, which must tell the distance recorded now; a revive drives on
            // from it.
            odometer.Disabe();
            EndlessScore.AddScore(odometer.Distance, Registry.CarPlayerId);
        }

        // The routine stays here until the announcement is over, so the pause menu remains allowed
        // and, outside endless runs, the odometer keeps running for about 2.85 real seconds after
        // a win or 0.5 after a loss.
        yield return Wait.For(Victory ? AnnounceWin() : AnnounceLoss(result));
        MenuRequests.PauseMenuAllowed = false;
        odometer.Disabe();
    }

    private static void CheckOnTutorial()
    {
        if (SceneLoader.ActiveName == LevelNames.TutorialScene)
            SavedRange.CountOneMore("IsTutorial");
    }

    private void ReportRunToMissions()
    {
        if (LevelManager.Level.LevelType == LevelType.Bonus)
        {
            var collected = CoinCounter.TotalCount;
            PlayEvents.Happened(new CollectBonusGemEvent(Spawner.count_spawned, collected));
        }
        else
        {
            PlayEvents.Happened(new MaxSpeedEvent(CarControl.MaxSpeedTime));
            PlayEvents.Happened(new LeftLineEvent(CarControl.LeftLineTime));
        }

        // Sent after a win or a loss alike, whenever no overtake has earned anything.
        if (OvertakeCounter.TotalReward == 0)
            PlayEvents.Happened(new LazyRiderEvent());
        if (Victory && LevelManager.GameType == GameType.Race)
            PlayEvents.Happened(new RaceWinnerEvent());
    }

    private IEnumerable<Wait> AnnounceWin()
    {
        CheckOnTutorial();
        Won?.Invoke();
        yield return Wait.RealSeconds(WinWindowDelay);

        // Handlers run before the win events below are sent; RiderOnTimeEventObserver reports its
        // time from here.
        RaceWon?.Invoke(GameResult.Win);
        if (LevelManager.Level.LevelType != LevelType.Bonus)
        {
            PlayEvents.Happened(new WinEvent());
            if (PlayerCar.Health.Value > UnharmedHealth)
                PlayEvents.Happened(new FullHpEvent());
            if (PlayerCar.Health.Value < Health.RedLevel)
                PlayEvents.Happened(new LowHpEvent());
        }

        Find.ByType<EndGate_Script>()?.StartFireWork();
        yield return Wait.RealSeconds(RollOutAfterWin);
    }

    private IEnumerable<Wait> AnnounceLoss(GameResult result)
    {
        // Set before the wait, so that the RaceLost handlers find the reason and result of this
        // run and not those of an earlier loss.
        SetLossReason(result);
        yield return Wait.RealSeconds(LoseWindowDelay);

        PlayEvents.Happened(new PlayerDiedEvent());
        RaceLost?.Invoke(result);
        // Comes last, after the death event and the RaceLost handlers. A win has no such call
        // here, because GuaranteedReward and CollectReward save it.
        PlayEvents.SaveProgress();
    }
}
