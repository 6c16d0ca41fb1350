using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The end of a tourney day: the league bar, the rank counter across the reward steps, and the rewards with
/// COLLECT, or "NO REWARDS!" with CLOSE. The rewards are paid once for each result shown.
/// </summary>
public sealed class TourneyResultWindow : Component, ITourneyResultWindow, IMenuWindow
{
    public const string ShowClip = "TourneyPanel_show";
    public const string HideClip = "TourneyPanel_hide";
    public const string RewardSlotsShowClip = "TourneyResultPanel_RewardSlots_Show";
    public const string CollectButtonShowClip = "TourneyPanel_CollectButton_show";
    public const string LabelName = "Label";

    private ILeague? _rewardLeague;
    private GarageMenu? _garageMenu;
    private Tourney? _tourney;
    private bool _isOpen;
    private bool _isPaid;
    private Routine? _result;

    public event Action? Closed;

    public required TourneyResultProgressBar ProgressBar { get; init; }
    public required TourneyResultSplashText SplashText { get; init; }
    public required TourneyCupImageRendererMain CupMain { get; init; }

    /// <summary>The reward steps' block; it plays <see cref="RewardSlotsShowClip"/>.</summary>
    public required ClipPlayer RewardSlotsAnimation { get; init; }

    public required TourneyResultBonusPlane BonusPlane { get; init; }

    /// <summary>Plays <see cref="CollectButtonShowClip"/> and has a child <see cref="LabelName"/>.</summary>
    public required Button CollectButton { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    public LeagueType NextLeaguType { get; private set; }

    public IReadOnlyList<SubscriptionBonus>? Rewards { get; private set; }

    public int PlayerScore { get; private set; }
    public int UpLeagueScore { get; private set; }
    public int DownLeagueScore { get; private set; }
    public int PlayerRank { get; private set; }
    public RankZone RankZone { get; private set; }

    /// <summary>Whether the sequence has come to its end and waits for the button.</summary>
    public bool IsWaitingForButton { get; private set; }

    bool IMenuWindow.IsOpen => _isOpen;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    public void Open(ILeague rewardLeague)
    {
        UISound.Instance.Whoosh();
        Owner.SetActive(true);
        _isOpen = true;
        Clips.Play(ShowClip);
        _result?.Stop();
        IsWaitingForButton = false;
        RewardSlotsAnimation.Owner.SetActive(false);
        CollectButton.Owner.SetActive(false);
        LoadingPanel.SetActive(true);
        _rewardLeague = rewardLeague;
        CupMain.DrawCup(rewardLeague.Type);
        SplashText.ShowSplash("DAILY TOURNAMENT IS OVER");
    }

    public void DisplayResult(IUserRecordCollection rank, LeagueType newLeague, RankZone rankZone) =>
        Display(rank.UserRank, rank.UserScore, rank, newLeague, rankZone);

    public void DisplayResult(IUserLeaderboardRecord userRecord, IRecordCollection rank, LeagueType newLeague,
        RankZone rankZone) => Display(userRecord.Rank, userRecord.Score, rank, newLeague, rankZone);

    /// <summary>Pays the shown result's rewards, at most once, then closes.</summary>
    public void Collect()
    {
        if (_isPaid)
            return;
        UISound.Instance.GetCoin(1);
        UISound.Instance.GetCoin(1);
        // Saved with the day's switch, the rewards are paid and struck off in one save; a failure keeps them.
        (_tourney ?? Find.Require<Tourney>()).CollectResult();
        _isPaid = true;
        Close();
    }

    /// <summary>The CLOSE of a result that wins nothing: it is struck off, or every menu would show it again.
    /// </summary>
    public void CloseWithoutRewards()
    {
        if (!_isPaid)
            (_tourney ?? Find.Require<Tourney>()).CollectResult();
        _isPaid = true;
        Close();
    }

    public void Close()
    {
        UISound.Instance.Whoosh();
        CollectButton.RemoveAllListeners();
        _result?.Stop();
        IsWaitingForButton = false;
        Clips.Play(HideClip);
        _isOpen = false;
        Closed?.Invoke();
    }

    /// <summary>The window's clips call this: -1 puts the window away, 1 shows the garage, 0 hides it.</summary>
    public void ShowGarage(int show)
    {
        if (show == -1)
        {
            Owner.SetActive(false);
            return;
        }

        _garageMenu ??= Find.ByType<GarageMenu>(includeInactive: true);
        // Once a start is accepted, its fade runs on the garage, and would be lost with it.
        _garageMenu?.Owner.SetActive(show >= 1 || LobbyRun.Accepted);
    }

    /// <summary>Opens the window on the league that the tourney window shows.</summary>
    public void TestOpen()
    {
        var tourney = Find.Require<Tourney>();
        if (tourney.Owner.FindChild(nameof(TourneyWindow))?.GetInChildren<TourneyWindow>(includeInactive: true)
            ?.SelectedLigue is { } league)
            Open(league);
    }

    private void Display(int rank, int score, IRecordCollection records, LeagueType newLeague, RankZone zone)
    {
        if (_rewardLeague is null)
            return;
        var rewards = _rewardLeague.Reward.GetReward(rank)?.ToList();
        Rewards = rewards is { Count: > 0 } ? rewards : null;
        LoadingPanel.SetActive(false);
        (PlayerRank, PlayerScore, UpLeagueScore, DownLeagueScore) = (rank, score, records.UpScore, records.DownScore);
        (RankZone, NextLeaguType) = (zone, newLeague);
        _isPaid = false;
        _result?.Stop();
        _result = StartRoutine(ShowResult(_rewardLeague));
    }

    private IEnumerable<Wait> ShowResult(ILeague league)
    {
        _tourney = Find.ByType<Tourney>();
        var steps = Owner.Require<TourneyResultRewardSlots>();
        BonusPlane.ResetBonusPanel();
        steps.ResetSlots(league);
        ProgressBar.ResetProgressBar(league.Type);
        yield return Wait.Until(() => CupMain.Owner.ActiveInHierarchy);

        RewardSlotsAnimation.Owner.SetActive(true);
        RewardSlotsAnimation.Play(RewardSlotsShowClip);
        UISound.Instance.Whoosh();
        yield return Wait.While(() => RewardSlotsAnimation.IsPlayingClip(RewardSlotsShowClip));

        SplashText.ShowSplash("CHECKING YOUR PROGRESS");
        ProgressBar.StartAnimation();
        yield return Wait.Until(() => ProgressBar.FinishResult != TourneyResultProgressBar.Result.Wait);

        if (ProgressBar.FinishResult != TourneyResultProgressBar.Result.Nothing && NextLeaguType != league.Type)
            CupMain.DrawMainCup(NextLeaguType);
        SplashText.ShowSplash("CHECKING YOUR REWARD");
        steps.CurrentLeague = league;
        StartRoutine(steps.RewardSlotsAnimation());
        yield return Wait.Until(() => steps.IsEnded);
        yield return Wait.RealSeconds(1);

        if (Rewards is { } rewards)
        {
            BonusPlane.ShowPanel(rewards);
            SplashText.HideAnim();
            ChangeCollectButton(isCollect: true);
            IsWaitingForButton = true;
            yield break;
        }

        SplashText.ShowSplash("NO REWARDS!");
        yield return Wait.RealSeconds(1);
        SplashText.ShowSplash("TRY AGAIN!");
        yield return Wait.RealSeconds(1.5f);
        ChangeCollectButton(isCollect: false);
        IsWaitingForButton = true;
        yield return Wait.RealSeconds(3);
        if (SplashText.Owner.ActiveSelf)
            SplashText.HideSplash();
    }

    private void ChangeCollectButton(bool isCollect)
    {
        CollectButton.Owner.SetActive(true);
        CollectButton.Owner.Get<ClipPlayer>()?.Play(CollectButtonShowClip);
        CollectButton.Owner.RequireChild(LabelName).Require<Label>().Text = isCollect ? "COLLECT" : "CLOSE";
        CollectButton.RemoveAllListeners();
        CollectButton.AddListener(isCollect ? Collect : CloseWithoutRewards);
    }
}
