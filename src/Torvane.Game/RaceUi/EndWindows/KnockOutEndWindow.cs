/*
 * Runs the end of a knockout, which starts at Open: it fixes the result and the gem sum, builds
 * the panel for a win or a loss, then pays the tourney points and a losing place's gems. Which
 * counters are switched on is itself state, since later steps ask it before they pay or count. The
 * buttons share the lock _canUseButtons, and leaving by them mostly runs through WaitForCollect,
 * which lets the counters finish first. An ad's reward comes back through Double, which pays once
 * more and keeps the window open. The menu and the restart both pass Collect, which acts once.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Rivals;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>
/// Closes a knockout: the place, the gems and tourney points it earned, the field in the order it finished, and the
/// ways on. Every way out pays what the window shows, once.
/// </summary>
public sealed class KnockOutEndWindow : EndGameWindow
{
    /// <summary>
    /// Played for every result, wins included, despite the name.
    /// </summary>
    private const string ShowClip = "KnockOuntEndPanel_Defeat";
    private const float BeforeLeaving = 1f; // real seconds

    private static readonly Color[] BackColors = [Color.Hex(0xC83C0F), Color.Hex(0x0FA0C8)];
    private static readonly Color SpentCaption = new(0.75f, 0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Null until Open stores the gem sum. While it is null, Reward adds up the live counters on
    /// each read; afterwards each read gives the stored number.
    /// </summary>
    private int? _rewardAtOpening;
    private bool _isDoubled;
    /// <summary>
    /// False before Open and while the player is leaving, so a second press does nothing. Only
    /// WaitForCollect with clear off gives the buttons back.
    /// </summary>
    private bool _canUseButtons;
    /// <summary>
    /// Turns true only after TourneyPoints.Add has returned, so a refused report stays open for
    /// another try.
    /// </summary>
    private bool _isTourneyScoreCollected;
    private bool _isCollected;

    public required Button DoubleButton { get; init; }
    public required Button RestartButton { get; init; }
    public required CurrencyRenderer GemReward { get; init; }
    public required CurrencyRenderer TourneyBonus { get; init; }
    public required CurrencyRenderer PiggyBankCounter { get; init; }
    public required IReadOnlyList<RaceOpponentSlotUI> OpponentSlot { get; init; }

    /// <summary>The title, then the line under it.</summary>
    public required IReadOnlyList<Label> LooseLabel { get; init; }
    public required Image Background { get; init; }
    public required IReadOnlyList<SceneObject> VictoryCollection { get; init; }
    public required SceneObject EventsInGarage { get; init; }
    public required Label PiggyMultTxt { get; init; }
    public required ClipPlayer Animation { get; init; }

    public GameResult GameResult { get; set; }

    public override LevelStatus levelStatus => LevelStatus.Fail;

    /// <summary>The gems of a win. It stops at the opening, because the cars roll on past the finish.</summary>
    public int Reward => _rewardAtOpening ?? Scalar.RoundToInt(FirebaseParameters.KnockoutDiamondsCoefficient
        * (LevelManager.Level.Reward + OvertakeCounter.TotalReward + CoinCounter.TotalReward
            + NearMiss_reward.TotalReward));

    public int TourneyScore => RaceGame.GetRaceScore(GameType.RaceKnockout, GameResult);

    /// <summary>The share of <see cref="Reward"/> that a place earns.</summary>
    public float GemsMultipleReward => GameResult switch
    {
        GameResult.KnockFourthPlace => 0f,
        GameResult.KnockThirdPlace => 0.2f,
        GameResult.KnockSecondPlace => 0.35f,
        _ => 1f,
    };

    /// <summary>What the place is paid: what the gem counter shows, and what the garage marker weighs.</summary>
    /// <remarks>A wrecked car earns nothing, though its share of <see cref="Reward"/> is whole.</remarks>
    public int PlaceReward => GameResult switch
    {
        GameResult.Win => Reward,
        GameResult.KnockSecondPlace or GameResult.KnockThirdPlace => Scalar.RoundToInt(Reward * GemsMultipleReward),
        _ => 0,
    };

    private bool IsWin => GameResult == GameResult.Win;

    /// <summary>
    /// Reads the switch that BuildPanel sets on the counter's parent, so ask it only after
    /// BuildPanel has run. The counter must have a parent.
    /// </summary>
    private bool ShowsGems => GemReward.Owner.Parent!.ActiveSelf;

    private bool ShowsPiggy => PiggyBankCounter.Owner.Parent!.ActiveSelf;

    public override void Open(GameResult result)
    {
        LevelManager.SetKey("state", "end_ko_window");
        var hud = GamePlay_UI.InScene();
        hud.KnockoutInfoPanel.Close();

        // As the other end windows do: under the veil the race's panels would only show through.
        hud.HidePanels();
        if (hud.LevelProgressBar.Exists())
            hud.LevelProgressBar.Owner.SetActive(false);
        (GameResult, _canUseButtons) = (result, true);
        // The right side is read while the field is still null, so it takes the live sum. The
        // place's reward, the piggy bank's share and the doubling then all start from this one
        // number.
        _rewardAtOpening = Reward;
        Owner.SetActive(true);
        Registry.EndGame();
        BuildPanel(IsWin);
        PlayOpening(Animation, ShowClip, EventsInGarage, PlaceReward);

        // What the window shows is paid as it shows it: a game closed here keeps the place's gems and points.
        using (PlayerStats.Instance.SaveTogether())
        {
            TryAddTourneyScore();
            // Only second and third place pass here. With Reward at 200 they get 70 and 40; with
            // Reward at 2, third place rounds 0.4 down to 0 and nothing is paid. A win's gems are
            // left to TakeGuaranteedReward.
            if (!IsWin && ShowsGems && PlaceReward > 0)
                Registry.GameShortRuns!.GuaranteedReward(PlaceReward, 0);
        }

        SendGameEvent(result, Registry.CarPlayer.Require<Odometr>());
    }

    public override void Close()
    {
    }

    public override EndGameWindow WithAds(bool enable) => this;

    public override void TakeGuaranteedReward()
    {
        Registry.GameShortRuns!.GuaranteedReward(Reward, 0);
        if (IsWin)
            PiggyBank.Instance.AddCurrencyFromGame(PiggyBank.Instance.GetConvertedReward(Reward));
    }

    /// <summary>
    /// Brings the slots to the front in the list's order, so the last one brought stands last among
    /// its siblings: a list of A, B, C leaves the slots as A, B, C. A participant without a slot is
    /// passed over.
    /// </summary>
    public override void SortSlots()
    {
        PrintOpponents();
        foreach (var participant in KnockoutGame.GetSortetByDistancePlayerList())
            OpponentSlot.FirstOrDefault(slot => slot.PlayerINFO == participant)?.Owner.BringToFront();
    }

    public void ShowDoubleRewardAds() => new AdServingZorp(Double, "win_knockout_window").Show();

    public void CollectButton(bool withInterstitial)
    {
        if (!_canUseButtons)
            return;
        UISound.Instance.Click();
        TryAddTourneyScore();
        StartRoutine(WaitForCollect(() => MainMenu(withInterstitial), clear: true));
    }

    public void NewRaceButton()
    {
        if (!_canUseButtons)
            return;
        UISound.Instance.Click();
        TryAddTourneyScore();
        StartRoutine(WaitForCollect(RestartAction, clear: true));
    }

    /// <summary>The restart button: a new race after a win, the same search for rivals after a loss.</summary>
    public void RestartPressed()
    {
        if (!_canUseButtons)
            return;
        GameTime.Scale = 0;
        if (IsWin)
            NewRaceButton();
        else
        {
            UISound.Instance.Click();
            // This branch goes round WaitForCollect, which locks the buttons on the other ways
            // out, so it has to lock them itself.
            _canUseButtons = false;
            RestartAction();
        }
    }

    private void TryAddTourneyScore()
    {
        if (_isTourneyScoreCollected)
            return;
        try
        {
            TourneyPoints.Add(TourneyScore);
            _isTourneyScoreCollected = true;
        }
        catch (InvalidOperationException) when (TourneyPoints.BeforeSignIn)
        {
            // Before the first sign-in the tourney takes nothing; the next press asks again. Any other fault is the
            // engine's to report.
            Log.Warning($"Tourney: not initialized; the race's {TourneyScore} tourney points are not added yet");
        }
    }

    private void RestartAction()
    {
        // A doubled win must be paid on this way out too, not only on the way to the menu.
        Collect();
        Restart();
    }

    private void MainMenu(bool withInterstitial)
    {
        if (withInterstitial)
        {
            // All of it sits in the callback, so neither the menu nor Collect runs before
            // InterstitialAction invokes it.
            InterstitialAction(() =>
            {
                OpenMainMenu();
                GameTime.Scale = 0;
                Collect();
                Owner.SetActive(false);
            });
            return;
        }

        OpenMainMenu();
        Collect();
        Owner.SetActive(false);
    }

    /// <summary>Closes the books once; what the window showed has been paid already.</summary>
    private void Collect()
    {
        if (_isCollected)
            return;
        _isCollected = true;
        Registry.GameShortRuns!.CollectReward(PlaceReward, 0, IsWin && _isDoubled);
    }

    private void Double()
    {
        // Runs as the ad's callback, by which time the window may be gone, the player may be
        // leaving or the gems may be doubled already. Each of these ends here with nothing paid.
        if (!this.Exists() || !_canUseButtons || _isDoubled || !IsWin)
            return;
        UISound.Instance.Click();
        _isDoubled = true;
        (DoubleButton.Interactable, DoubleButton.Caption.Color) = (false, SpentCaption);
        var share = PiggyBank.Instance.GetConvertedReward(Reward);

        // The doubled gems and the bank's doubled share are paid as they show, in one save.
        using (PlayerStats.Instance.SaveTogether())
        {
            Registry.GameShortRuns!.PayDoubledReward(Reward, 0);
            if (ShowsPiggy)
                PiggyBank.Instance.AddCurrencyFromGame(share);
        }

        // The count goes on from the sum already shown: with Reward at 200 it runs from 200 to
        // 400.
        Count(GemReward, Reward, 2 * Reward);
        if (ShowsPiggy)
            Count(PiggyBankCounter, share, 2 * share);

        StartRoutine(WaitForCollect(null, clear: false));
        EventsInGarage.SetActive(GarageChecker.CanDoSomething(2 * Reward));
    }

    private static void Count(CurrencyRenderer counter, int from, int to)
    {
        // A count still running is stopped first, or two routines would drive one counter. Show
        // takes the target first and the start second.
        counter.StopAllRoutines();
        counter.Show(to, from);
    }

    /// <summary>
    /// Serves the ways out and Double alike. With clear on, the shown counters are emptied and the
    /// buttons stay locked, because the action leaves the window. With clear off, the counters run
    /// to their end and the buttons come back.
    /// </summary>
    private IEnumerable<Wait> WaitForCollect(Action? action, bool clear)
    {
        _canUseButtons = false;
        if (clear)
        {
            foreach (var counter in new[] { PiggyBankCounter, GemReward, TourneyBonus }.Where(Shown))
            {
                counter.StopAllRoutines();
                counter.ClearCurrency();
            }
        }

        yield return Wait.While(() => TourneyBonus.isActive || GemReward.isActive);
        // Real seconds, because RestartPressed sets the game time's scale to 0 and a scaled wait
        // would then never end.
        yield return Wait.RealSeconds(BeforeLeaving);
        action?.Invoke();
        if (!clear)
            _canUseButtons = true;
    }

    private static bool Shown(CurrencyRenderer counter) => counter.Owner.Parent!.ActiveSelf;

    /// <summary>
    /// Switches the parts on or off before anything counts, since the last steps count only what is
    /// shown. After a loss, second and third place show gems and points, while fourth place and a
    /// wreck show neither.
    /// </summary>
    private void BuildPanel(bool victory)
    {
        Background.Color = BackColors[victory ? 1 : 0];
        RestartButton.Owner.SetActive(!victory);
        PiggyBankCounter.Owner.Parent!.SetActive(victory);
        foreach (var part in VictoryCollection)
            part.SetActive(victory);
        if (victory)
        {
            RestartButton.Caption.Text = "NEW RACE";
            GemReward.Owner.Parent!.SetActive(true);
            TourneyBonus.Owner.Parent!.SetActive(true);
            PiggyBank.Instance.StartNewLevel();
            PiggyMultTxt.Text = PiggyShareText;
        }
        else
        {
            RestartButton.Caption.Text = "RESTART";
            DoubleButton.Owner.SetActive(false);
            GemReward.Owner.Parent!.SetActive(
                GameResult is GameResult.KnockThirdPlace or GameResult.KnockSecondPlace);
            TourneyBonus.Owner.Parent!.SetActive(
                GameResult is not (GameResult.CarTrashed or GameResult.KnockFourthPlace));
        }

        GetLabelText();
        if (Shown(GemReward))
            Count(GemReward, 0, PlaceReward);
        if (ShowsPiggy)
            Count(PiggyBankCounter, 0, PiggyBank.Instance.GetConvertedReward(Reward));
        if (Shown(TourneyBonus))
            Count(TourneyBonus, 0, TourneyScore);
    }

    private void GetLabelText()
    {
        if (IsWin)
        {
            (LooseLabel[0].Text, LooseLabel[1].Text) = ("YOU WIN!", PlayerStats.Instance.NickName);
            return;
        }

        LooseLabel[0].Text = "KNOCKED OUT";
        // A result without a line of its own keeps the text that the label already had.
        LooseLabel[1].Text = GameResult switch
        {
            GameResult.KnockSecondPlace => "2<size=150>th</size> PLACE",
            GameResult.KnockThirdPlace => "3<size=150>th</size> PLACE",
            GameResult.KnockFourthPlace => "4<size=150>th</size> PLACE",
            GameResult.CarTrashed => "CAR TRASHED",
            _ => LooseLabel[1].Text,
        };
    }

    private void PrintOpponents()
    {
        var all = KnockoutGame.Players.All;
        // Duplicates are only logged here; Distinct below keeps one of each, so that no
        // participant takes two slots.
        foreach (var twice in all.GroupBy(info => info).Where(group => group.Count() > 1))
            Log.Info($"Find duplicate info: {twice.Key.Name}");
        var distinct = all.Distinct().ToList();
        // Slot 0 goes to the first participant that is not a rival, and First throws if there is
        // none. Rivals fill the rows from 1 on until slots or rivals run out: with four slots and
        // five rivals, three rivals are shown.
        OpponentSlot[0].StartUp(distinct.First(info => info is not IRivalPlayerInfo));
        var rivals = distinct.OfType<IRivalPlayerInfo>().ToList();
        for (var row = 1; row < OpponentSlot.Count && row - 1 < rivals.Count; row++)
            OpponentSlot[row].StartUp(rivals[row - 1]);
    }
}
