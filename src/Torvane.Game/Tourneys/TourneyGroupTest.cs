using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Services;

namespace Torvane.Game.Tourneys;

/// <summary>
/// A testers' look at the players around the player's place on today's board. Nothing in the game starts it, and it
/// changes nothing: it only gathers ids and logs what it finds.
/// </summary>
public sealed class TourneyGroupTest : Component
{
    private const int PackSize = 100;

    /// <summary>The user ids gathered by <see cref="GroupPipeline"/>.</summary>
    public List<string> allID { get; } = [];

    /// <summary>Starts nothing; the routine is there for a tester to run by hand.</summary>
    public void StartTest(int cycles)
    {
    }

    /// <summary>
    /// Loads the player's place, then for each cycle the hundred places above and below it, then the scores and the
    /// names of everyone gathered, and prints them.
    /// </summary>
    public IEnumerable<Wait> GroupPipeline(int cycles)
    {
        SavedGroupService.WriteLog("Start");
        var user = Query();
        user.SetUserFilter([ActiveSocialClient.localUser.id]);
        yield return Wait.For(Load(user));
        // A player not yet on the board has no place; the packs are then taken from the top.
        var userPlace = user.scores.FirstOrDefault()?.rank ?? 0;
        SavedGroupService.WriteLog("User got");

        for (var i = 0; i < cycles; i++)
        {
            foreach (var (from, pack) in new[]
                     {
                         (Math.Max(0, userPlace - PackSize - PackSize * i), 2 * i),
                         (Math.Max(0, userPlace + PackSize * i), 2 * i + 1),
                     })
            {
                var window = Query();
                window.range = new RankRange(from, PackSize);
                yield return Wait.For(Load(window));
                allID.AddRange(window.scores.Select(score => score.userID));
                SavedGroupService.WriteLog(string.Format(CultureInfo.InvariantCulture, "{0} ID pack", pack));
            }
        }

        var gathered = Query();
        gathered.SetUserFilter(allID);
        yield return Wait.For(Load(gathered));
        SavedGroupService.WriteLog("End operation");

        IProfile[]? profiles = null;
        ActiveSocialClient.Require().LoadUsers([.. allID], loaded => profiles = loaded);
        if (profiles is null)
            yield return Wait.Until(() => profiles is not null);
        SavedGroupService.WriteLog("Names got");
        var names = profiles!.GroupBy(profile => profile.id).ToDictionary(group => group.Key, group => group.First());
        foreach (var score in gathered.scores)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "rank {0} score {1} name {2}", score.rank,
                score.value, names.TryGetValue(score.userID, out var profile) ? profile.userName : ""));
        }
    }

    private static LeaderboardQuery Query()
    {
        var query = ActiveSocialClient.Require().CreateLeaderboard();
        (query.id, query.timeScope) = (Tourney.ID, QueryTimeScope.Today);
        return query;
    }

    private static IEnumerable<Wait> Load(LeaderboardQuery query)
    {
        var answered = false;
        query.LoadScores(_ => answered = true);
        if (!answered)
            yield return Wait.Until(() => answered);
    }
}
