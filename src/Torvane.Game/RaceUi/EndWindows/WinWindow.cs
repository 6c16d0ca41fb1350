using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.Runs;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Closes a won run: pays it, counts the reward up, offers to double it, and leads on.</summary>
public sealed partial class WinWindow : EndGameWindow
{
    private static readonly Color RaceTitleColor = new(1, 0.78431374f, 0);

    private int? _earnedAtOpening;
    private (int Gems, int Tickets, int Share) _paid;
    private bool _policeDoubled;

    public event Action<int>? RewardChanged;

    public required CurrencyRenderer Gems { get; init; }
    public required CurrencyRenderer Tickets { get; init; }
    public required CurrencyRenderer PiggyShare { get; init; }
    public required CurrencyRenderer TourneyScore { get; init; }
    public required Button DoubleButton { get; init; }
    public required Button CollectButton { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>Collects and starts another race; only races have it.</summary>
    public required Button RematchButton { get; init; }

    public required Label PiggyMultTxt { get; init; }
    public required IReadOnlyList<Label> WinLabel { get; init; }
    public required Label PoliceX2BonusTXT { get; init; }
    public required SceneObject EventsInGarage { get; init; }

    public bool IsDoubled { get; private set; }

    /// <summary>The gems on show. The sum stops at the opening, because the car rolls on past the finish.</summary>
    public int Reward => _policeDoubled ? Earned * 2 : Earned;

    public static int TicketsReward => GameShortRuns.police_chase_enabled ? FirebaseParameters.PoliceTicketsReward : 0;

    public static bool PiggyBankIsActive => !LevelManager.IsHeist || HeistManager.IsLastStage;

    public override LevelStatus levelStatus => LevelStatus.Success;

    private int Earned => _earnedAtOpening ?? LevelManager.Level.Reward + OvertakeCounter.TotalReward
        + CoinCounter.TotalReward + NearMiss_reward.TotalReward;

    /// <summary>The bank's second share, paid when the reward is doubled: of the gems then on show.</summary>
    private int DoubledShare => IsDoubled ? ShareOf(Reward) : 0;

    public override void Open(GameResult result)
    {
        LevelManager.SetKey("state", "win_window");
        _earnedAtOpening = Earned;
        RewardChanged?.Invoke(Reward);
        ObjectsPool.ThisLevelLooseCount = 0;
        Owner.SetActive(true);
        Registry.EndGame();
        ShowPartsOfMode();
        StartRoutine(WaitForGetCoins());
        ReportToTourney();
        ShowWinText();
        SendGameEvent(result, Registry.CarPlayer.Require<Odometr>());
        GamePlay_UI.InScene().HidePanels();
        if (!Preferences.Has(DrivingTutorial.LineChangeDoneKey))
            Preferences.SetInt(DrivingTutorial.LineChangeDoneKey, 1);
        ShowGarageBadge(Reward);
        MaxSDKAnalytics.SendRewardedAdOpportunityEvent();
    }

    /// <summary>Pays the gems with the escape bonus, not yet on show, and the bank's share of what is paid.</summary>
    public override void TakeGuaranteedReward()
    {
        var gems = GameShortRuns.police_chase_enabled ? Reward * 2 : Reward;
        var share = ShareOf(gems);
        _paid = (gems, TicketsReward, share);
        Registry.GameShortRuns!.GuaranteedReward(_paid.Gems, _paid.Tickets);
        if (PiggyBankIsActive)
            PiggyBank.Instance.AddCurrencyFromGame(share);
    }

    public override void Close() => throw new NotSupportedException("A win window ends with its scene.");

    public override EndGameWindow WithAds(bool enable) => throw new NotSupportedException("A win has no continue.");

    /// <summary>Only a race brings tourney points, and only a race has a race controller to count them.</summary>
    private static void ReportToTourney()
    {
        if (Find.ByType<RaceGame>() is null)
            Log.Info("Tourney: not initialized");
        else
            TourneyPoints.Add(RaceGame.GetRaceScore(GameType.Race, GameResult.Win));
    }

    private void ShowPartsOfMode()
    {
        TourneyScore.Owner.SetActive(false);
        NextButton.Caption.Text = "NEXT";
        NextButton.Owner.SetActive(LevelManager.GameType is not (GameType.Cyber or GameType.Race));
        RematchButton.Owner.SetActive(LevelManager.IsRace);
        PiggyShare.Owner.SetActive(PiggyBankIsActive);
        if (!PiggyBankIsActive)
            return;
        PiggyBank.Instance.StartNewLevel();
        PiggyMultTxt.Text = PiggyShareText;
    }

    private void ShowWinText()
    {
        (WinLabel[0].Text, WinLabel[1].Text) = LevelManager.IsRace ? (PlayerStats.Instance.NickName, "WIN")
            : LevelManager.Level.LevelType == LevelType.Time ? ("BOMB", "DEFUSED !")
            : ("LEVEL", "COMPLETED");
        foreach (var label in WinLabel)
            label.Color = LevelManager.IsRace ? RaceTitleColor : Color.White;
    }

    /// <summary>The bank's share of so many gems, where the bank takes one.</summary>
    private static int ShareOf(int gems) => PiggyBankIsActive ? PiggyBank.Instance.GetConvertedReward(gems) : 0;

    private void ShowGarageBadge(int gems) => EventsInGarage.SetActive(GarageChecker.CanDoSomething(gems));
}
