/*
 * Opens the window of a league's board and carries what a loaded board says back into the player's
 * score and place. The Show calls end in ShowLeague(League), which takes the board from the cache
 * or loads it. Both ways meet in OnLeagueResultLoaded, and a valid board of the player's own
 * league goes on to TryUpdateInfoFromRecordCollection. Tourney.OnCreated must have run first, as
 * it creates the resolver, clock and record service used here.
 */
using System;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys;

// Opening the window of a league's board, and what a loaded board tells of the player.
public sealed partial class Tourney
{
    public void ShowPlayerLeague()
    {
        Log.Info("test");
        ShowLeague(GetPlayerLeague());
    }

    public void ShowGoldLeague() => ShowLeague(Leagues._goldLeague);

    public void ShowSilverLeague() => ShowLeague(Leagues._silverLeague);

    public void ShowBronzeLeague() => ShowLeague(Leagues._bronzeLeague);

    /// <exception cref="ArgumentOutOfRangeException">The type is none of the three leagues.</exception>
    public void ShowLeague(LeagueType type) => ShowLeague(Leagues.LeagueOf(type));

    public void ShowLeague(League league)
    {
        if (WasLeagueChange())
        {
            Log.Info("League chnage");
            TourneyEnter();
            return;
        }

        // The id must be today's before it is compared and loaded below; GetPlayerLeague refreshes
        // the other side likewise.
        OnToday(league);
        TourneyWindow?.Open(league, _leagueConnectionResolver.GetExpirationDate(), _dateProvider);
        var playerLeague = league.ID == GetPlayerLeague().ID;
        if (_tourneyWindowCache.TryGet(league, out var cached))
        {
            OnLeagueResultLoaded(cached, playerLeague, league);
        }
        else if (playerLeague && PlayerStats.Instance.TotalScore >= 1)
        {
            // A cached board, another league or a total of 0 never gets here, so no event is
            // raised and no request made.
            _opened?.Invoke();
            _records.Load(league, QueryTimeScope.Today, collection =>
            {
                if (!LobbyRun.Accepted)
                    OnLeagueResultLoaded(collection, playerLeague, league);
            });
        }
    }

    public void ShowPlayerLeagueOrReward()
    {
        // Reward runs only when the board has ended; any result of it but Reset opens no board
        // here.
        if (!WasLeagueChange() || Reward() == RewardResult.Reset)
            ShowPlayerLeague();
    }

    public void ShowLeagueOrReward(LeagueType type)
    {
        if (!WasLeagueChange() || Reward() == RewardResult.Reset)
            ShowLeague(type);
    }

    /// <summary>Points the player's league at the debug board, until its id is next refreshed.</summary>
    public void TestRecent() => Leagues.GetPlayerLeague().SetId(TestRecentLeaderboard);

    private void OnLeagueResultLoaded(IRecordCollection collection, bool playerLeague, ILeague league)
    {
        TourneyWindow?.DisplayScores(collection);
        // An invalid answer is displayed but not kept, so a later opening can ask again.
        if (collection is InvalidCollection)
            return;
        _tourneyWindowCache.Add(league, collection);
        if (playerLeague)
            TryUpdateInfoFromRecordCollection(collection, allowSendResult: false);
    }

    private void TryUpdateInfoFromRecordCollection(IRecordCollection collection, bool allowSendResult)
    {
        UserInfoLoaded?.Invoke();
        if (PlayerRow(collection) is not { } row)
            return;

        var league = Leagues.GetPlayerLeague();
        var zone = LeagueControl.GetRankZone(row.Score, row.Rank, collection, league);
        Log.Info($"Tourney: Loaded Info {row.Score} {league.ID}");
        // The board keeps the best score of the same weekday of earlier weeks, which the player then adopts.
        if (PlayerStats.Instance.TotalScore < row.Score)
        {
            // AddScore adds to the total, so it is reset first: a profile of 200 and a row of 500
            // would otherwise give 700.
            PlayerStats.Instance.ResetScore();
            PlayerStats.Instance.AddScore(row.Score);
        }

        // The profile is now at least the row's score. With 500 against a row of 300, true sends
        // the score, while false publishes the row's 300.
        if (row.Score < PlayerStats.Instance.TotalScore && allowSendResult)
            SendScore();
        else
            UpdateTourneyInfo(row.Rank, zone, league.Type, row.Score);
    }

    private static IUserLeaderboardRecord? PlayerRow(IRecordCollection collection) =>
        collection.GetAllRecords().OfType<IUserLeaderboardRecord>().FirstOrDefault();
}
