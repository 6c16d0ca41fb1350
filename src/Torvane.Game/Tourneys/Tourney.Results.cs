using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Progress;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Network;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Platform;

namespace Torvane.Game.Tourneys;

// The end of a day: its result, the league move, the switch to the next day and the payment of its rewards.
public sealed partial class Tourney
{
    /// <summary>Starts the end of a finished day; the main menu calls it once the day has changed.</summary>
    public RewardResult Reward()
    {
        _rewardAttempts++;
        SetState("tourney_newTourney");
        Log.Info($"Tourney: New {GetPlayerLeague().ID} reward tourney {_tourneyProgress.TourneyID}");
        // An unpaid result of an earlier day comes first, or the next switch would write over it.
        if (_tourneyProgress.PendingResult is { } pending)
        {
            ResumeResult(pending);
            return RewardResult.Reward;
        }

        if (!WasLeagueChange())
            return RewardResult.Unknown;

        // A day already paid, as an older copy of the record may remember, pays nothing again: the next day begins.
        var day = _tourneyProgress.TourneyDay;
        var isPaid = day != TourneyProgress.UnknownDay && !PlayerStats.Instance.TourneyPaidDays.IsLaterThanEvery(day);
        if (isPaid)
            Log.Info($"Tourney: the day {day} was paid");
        else if (PlayerStats.Instance.TotalScore > 0 && Outside.Network.IsConnected)
        {
            IsNeedShowRewardWindow = true;
            ShowResult(_tourneyProgress.TourneyID);
            return RewardResult.Reward;
        }

        else if (PlayerStats.Instance.TotalScore > 0)
            return RewardResult.Unknown;

        var league = GetPlayerLeague();
        SwitchToNewTourney(league);
        UpdateTourneyInfo(0, RankZone.Stay, league.Type, 0);
        return RewardResult.Reset;
    }

    /// <summary>Begins the next day on today's board of the league: the points start again from 0.</summary>
    public void SwitchToNewTourney(ILeague newLeague)
    {
        TourneyReseted?.Invoke();
        _switched?.Invoke();
        IsNeedShowRewardWindow = false;
        PlayerStats.Instance.ResetScore();
        _tourneyProgress.UpdateTourneyID(_leagueConnectionResolver.GetId(newLeague),
            ClockDay() ?? TourneyProgress.UnknownDay);
        _tourneyProgress.Save();
        // Saved at once, or a quit before the profile's next save would carry the old points into the new day.
        PlayerStats.Instance.Save();
        if (_tourneyProgress.PendingResult is { } pending)
        {
            pending.IsScoreReset = true;
            _tourneyProgress.Save();
        }

        StopResultTimeout();
    }

    /// <summary>
    /// Pays the finished day's rewards once: cars and skins only when not owned yet, then the gems and tickets with
    /// the mark that they are paid in the same profile save. False when nothing waits to be paid.
    /// </summary>
    public bool CollectResult()
    {
        if (_tourneyProgress.PendingResult is not { } pending)
            return false;

        var paid = pending.Rewards.Select(Payable).OfType<PendingReward>().ToList();
        var collector = new SubscriptionBonusCollector(Find.ByType<GarageMenu>(includeInactive: true));
        foreach (var item in paid)
            Prize(item)?.Accept(collector);
        // The garage keeps cars and skins in the preferences, written now so that they outlast a kill.
        Preferences.Flush();
        PlayerStats.Instance.PayTourneyReward(
            pending.Key, pending.Day, Total(paid, BonusType.Gem), Total(paid, BonusType.Ticket));
        _tourneyProgress.PendingResult = null;
        _tourneyProgress.Save();
        return true;
    }

    private static int Total(List<PendingReward> paid, BonusType type) =>
        (int)Math.Min(paid.Where(item => item.Type == type).Sum(item => (long)item.Count), int.MaxValue);

    /// <summary>The item, or what its choice falls back to when the player has come to own it; null for none.</summary>
    private static PendingReward? Payable(PendingReward item) =>
        ((PendingReward[])[item, .. item.Otherwise]).FirstOrDefault(choice => !IsOwned(choice));

    private static bool IsOwned(PendingReward item)
    {
        if (Prize(item) is not { } prize)
            return false;
        var checker = new BonusCollectedChecker();
        prize.Accept(checker);
        return checker.IsAlreadyCollect;
    }

    /// <summary>The car or skin of an item; null for anything else, or for a car that the garage does not know.
    /// </summary>
    private static SubscriptionBonus? Prize(PendingReward item) => item.Type switch
    {
        BonusType.Car when CarStorage.Cars.Find(car => car.carID == item.CarID) is { } car =>
            new CarBonus { carProp = car },
        BonusType.Skin => new SkinBonus { CarID = item.CarID, Skin = item.Skin },
        _ => null,
    };

    private void ShowResult(string rewardLeagueID)
    {
        // A handle of its own, since the player's league is refreshed to today's board all the while.
        var rewardLeague = Leagues.GetPlayerLeague().WithId(rewardLeagueID);
        ResultWindow?.Open(rewardLeague);
        var request = ++_resultRequest;
        _records.Load(rewardLeague, QueryTimeScope.Week, collection =>
        {
            if (!LobbyRun.Accepted && request == _resultRequest)
                OnRewardPositionRecived(collection, rewardLeague);
        });
        StopResultTimeout();
        _waitRewardingCoroutine = StartRoutine(WaitRewarding());
    }

    private IEnumerable<Wait> WaitRewarding()
    {
        yield return Wait.Seconds(FirebaseParameters.TourneyRewardTimeout);
        _waitRewardingCoroutine = null;
        if (!IsNeedShowRewardWindow)
            yield break;

        // Nothing came: give the menu back with the day unswitched, so that the result can be asked for again.
        Log.Info("Tourney: result timed out");
        GiveBackUnsettled();
    }

    /// <summary>Leaves the finished day unswitched, its points kept, for a later press to settle.</summary>
    private void GiveBackUnsettled()
    {
        IsNeedShowRewardWindow = false;
        _resultRequest++;
        StopResultTimeout();
        if (ResultWindow is null)
            TourneyEnter();
        else
            ResultWindow.Close();
    }

    private void StopResultTimeout()
    {
        _waitRewardingCoroutine?.Stop();
        _waitRewardingCoroutine = null;
    }

    private void OnRewardPositionRecived(IRecordCollection recordCollection, League rewardLeague)
    {
        if (recordCollection is InvalidCollection)
        {
            if (_rewardAttempts < MaxRewardAttempts)
            {
                Log.Info("Try end: new attempt");
                Reward();
                return;
            }

            // An empty answer is also what a failed connection check gives: the day is ended only when the
            // connection is there and the result still cannot be had.
            var request = _resultRequest;
            InternetConnectionTester.Test(isOnline =>
            {
                if (request != _resultRequest || LobbyRun.Accepted)
                    return;
                if (isOnline)
                {
                    Log.Info("Try end: force end");
                    ForceEnd();
                }
                else
                {
                    Log.Info("Try end: no connection, the day waits for its result");
                    GiveBackUnsettled();
                }
            });
            return;
        }

        if (PlayerRow(recordCollection) is { } row)
        {
            FinishDay(row, recordCollection, rewardLeague);
            return;
        }

        if (_rewardAttempts < MaxRewardAttempts)
            TourneyEnter();
        else
            ForceEnd();
    }

    private void ForceEnd()
    {
        SwitchToNewTourney(GetPlayerLeague());
        ResultWindow?.Close();
    }

    private void FinishDay(IUserLeaderboardRecord row, IRecordCollection records, League rewardLeague)
    {
        var zone = LeagueControl.GetRankZone(row.Score, row.Rank, records, rewardLeague);
        var newType = Leagues.NextLeagueType(zone);
        var rewards = rewardLeague.Reward.GetReward(row.Rank)?.Select(PendingReward.Of) ?? [];
        // Saved with the switch in one write: from then on a kill resumes the result instead of losing it.
        _tourneyProgress.PendingResult = new PendingTourneyResult(
            $"{rewardLeague.ID}@{_dateProvider.Date:yyyy-MM-dd}", rewardLeague.ID, rewardLeague.Type, newType,
            (row.Rank, row.Score), zone, rewards)
        {
            Day = _tourneyProgress.TourneyDay is var day and not TourneyProgress.UnknownDay ? day : null,
        };
        var newLeague = OnToday(Leagues.LeagueOf(newType));
        Log.Info($"Tourney new type {newType}");
        SwitchToNewTourney(newLeague);
        LeagueControl.ApplyLeagueResult(row.Score, row.Rank, records, rewardLeague);
        UpdateTourneyInfo(row.Rank, zone, newType, 0);
        ResultWindow?.DisplayResult(row, records, newType, zone);
    }

    /// <summary>Completes a saved result that a killed process left unpaid, and shows it again.</summary>
    private void ResumeResult(PendingTourneyResult pending)
    {
        Leagues.PlayerLeagueType = pending.NewLeague;
        if (!pending.IsScoreReset)
        {
            PlayerStats.Instance.ResetScore();
            PlayerStats.Instance.Save();
            pending.IsScoreReset = true;
            _tourneyProgress.Save();
        }

        if (ResultWindow is null)
            return;
        var rewardLeague = Leagues.LeagueOf(pending.RewardLeague).WithId(pending.BoardID);
        var row = new UserLeaderboardRecord(
            new LeaderboardRecord(pending.Rank, pending.Score, PlayerStats.Instance.NickName));
        var records = RecordCollectionBuilder.Create(rewardLeague.MinUnconditionalUpgradeRank).WithID("")
            .WithUser(row).WithTop([row]).Build();
        ResultWindow.Open(rewardLeague);
        ResultWindow.DisplayResult(row, records, pending.NewLeague, pending.Zone);
    }
}
