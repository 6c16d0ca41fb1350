using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>What the opponents' progress pass costs when the player comes back after 30 days away.</summary>
public static class SocialCatchUp
{
    private const int Launches = 5;
    private static readonly TimeSpan Away = TimeSpan.FromDays(30);
    private static readonly string[] Leagues = ["Gold", "Silver", "Bronze"];

    /// <summary>The median of so many launches, each with every weekday's boards and the endless one.</summary>
    public static Figure[] Measure()
    {
        var times = Enumerable.Range(1, Launches).Select(seed => Play.AskEngine(TimePass, new() { Seed = seed }))
            .Order().ToArray();
        return [new("social_catch_up_ms", times[Launches / 2])];
    }

    private static double TimePass(Playtest game)
    {
        FirebaseParameters.AndroidSocialSettings.IsFakeDelayEnabled = false;
        SocialService.Instance.Authenticate(null, noCallback: false);
        var client = ActiveSocialClient.Require();
        foreach (var day in Enum.GetNames<DayOfWeek>())
        {
            foreach (var league in Leagues)
                client.ReportScore(100, day + league, null);
        }

        client.ReportScore(100, ProgressSocialServer.EndlessLeaderboardID, null);
        game.Clock.Advance(Away);
        var server = (ProgressSocialServer)AndroidLocalSocialService.Server!;
        var started = Stopwatch.GetTimestamp();
        server.MakeProgress();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
