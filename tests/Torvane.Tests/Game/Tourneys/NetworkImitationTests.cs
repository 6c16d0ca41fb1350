/*
 * Drives the social client that Authenticate makes active, through a simulated network that can be
 * slow, offline or probed over HTTP. Tests pick the delay bounds in SignIn, issue loads whose
 * callbacks fill local variables, then step the game until those variables are set and check rows,
 * order and elapsed time. Delay tests run on the game's clock, which moves by frames. The two
 * tests that use ProbeServer wait in real time instead, because their answers come over a loopback
 * socket.
 */
namespace Torvane.Tests;

/// <summary>Loads through the network imitation: probed, delayed, empty when offline, and all answered.</summary>
public sealed class NetworkImitationTests
{
    // Seconds of the host's clock, which moves a frame at a time: the probe's frame, the frame on which the delay
    // ends, and the frame that delivers the answer on the main thread.
    private const double Slack = 3.0 / GameTime.FramesPerSecond;

    /// <summary>
    /// The 211 rows are the 210 Endless opponents plus the player, who has a row because the score
    /// of 40 is reported first. Both loads are timed from one timestamp, so their seconds can be
    /// compared directly, and the list's order shows which became ready first.
    /// </summary>
    [Fact]
    public void A_load_answers_after_its_delay_and_two_in_flight_both_answer_in_the_order_they_became_ready() =>
        Play.Engine(game =>
        {
            var client = SignIn(minDelay: 0.55f, maxDelay: 2.3f);
            Assert.IsType<InternetImitationSocialPlatform>(client);
            client.ReportScore(40, "Endless", null);

            var answers = new List<(int Load, int Rows, double Seconds)>();
            var asked = game.Clock.GetTimestamp();
            foreach (var load in (int[])[1, 2])
                client.LoadScores("Endless", rows => answers.Add((load, rows.Length, SecondsSince(game, asked))));
            // A callback run inside LoadScores would already have filled the list, so this proves
            // that the answers are deferred.
            Assert.Empty(answers);
            game.Until(() => answers.Count == 2, seconds: 5);

            Assert.All(answers, answer => Assert.Equal(211, answer.Rows));
            Assert.All(answers, answer => Assert.InRange(answer.Seconds, 0.55, 2.3 + Slack));
            Assert.True(answers[0].Seconds <= answers[1].Seconds);
        });

    [Fact]
    public void Equal_delays_answer_after_that_time_each_and_a_report_goes_through_at_once() => Play.Engine(game =>
    {
        // Equal bounds leave no room for chance: the delay is 0.8 seconds for both loads.
        var client = SignIn(minDelay: 0.8f, maxDelay: 0.8f);
        var reported = false;
        // The callback must run inside ReportScore itself, as no frame passes before the flag is
        // checked.
        client.ReportScore(40, "MondayGold", success => reported = success);
        Assert.True(reported);

        // Both become ready within the same frame, and neither may be lost.
        var answers = new List<(string[] Names, double Seconds)>();
        var asked = game.Clock.GetTimestamp();
        foreach (var ids in (string[][])[["0", "849"], ["5"]])
        {
            client.LoadUsers(ids, profiles =>
                answers.Add(([.. profiles.Select(profile => profile.id)], SecondsSince(game, asked))));
        }
        game.Until(() => answers.Count == 2, seconds: 5);
        Assert.All(answers, answer => Assert.InRange(answer.Seconds, 0.8, 0.8 + Slack));
        Assert.Equal([["0", "849"], ["5"]], answers.Select(answer => answer.Names));
    });

    [Fact]
    public void Offline_a_load_answers_empty_on_the_next_frame_and_the_tourney_group_fails() => Play.Engine(game =>
    {
        var client = SignIn(minDelay: 0.55f, maxDelay: 2.3f);
        client.ReportScore(40, "MondayGold", null);
        // The network goes down only after signing in and reporting, so the empty answer below
        // comes from being offline and not from a board without entries.
        Outside.Network = new Offline();

        IScoreEntry[]? entries = null;
        // Null means "not answered yet", which keeps a missing callback apart from an answer of
        // false.
        bool? success = null;
        client.LoadScores("MondayGold", rows => entries = rows);
        client.LoadScores(client.CreateLeaderboard(), loaded => success = loaded);
        game.Frames();
        Assert.Equal((0, false), (entries!.Length, success));

        IRecordCollection? delivered = null;
        new GroupRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "")
            .Load(new TestLeague("MondayGold"), QueryTimeScope.Today, collection => delivered = collection);
        // The group load must still call back when it fails. It hands over an InvalidCollection,
        // so a caller waiting for a result is not left waiting.
        game.Until(() => delivered is not null, seconds: 2);
        Assert.IsType<InvalidCollection>(delivered);
    });

    [Fact]
    public void With_an_address_the_probe_of_the_players_language_is_asked_and_a_failing_answer_is_offline()
    {
        using var probe = new ProbeServer
        {
            Answer = path => path == "/fails" ? ProbeServer.Kind.ServerError : ProbeServer.Kind.NoContent,
        };
        var address = probe.Address;
        using var home = new TestHome().WithSettings(
            (InternetConnectionTester.DefaultAddressSetting, address + "generate_204"),
            (InternetConnectionTester.ChineseAddressSetting, address + "fails"));
        // With en-US the default address answers 204 and the board gives its 213 silver opponents,
        // without the player, who reported nothing. With zh-CN the other address answers 500,
        // which counts as offline and gives 0 rows.
        foreach (var (locale, rows) in new[] { ("en-US", 213), ("zh-CN", 0) })
        {
            Play.Engine(game =>
            {
                // A language without an address of its own falls back to the default one. This
                // only looks the address up, and the two paths expected at the end leave no room
                // for a further request.
                Assert.Equal(address + "generate_204", InternetConnectionTester.ProbeAddress("fa-IR"));
                var client = SignIn(minDelay: 0.1f, maxDelay: 0.1f);
                IScoreEntry[]? entries = null;
                client.LoadScores("MondaySilver", loaded => entries = loaded);
                // The probe's answer arrives over a socket in real time, so stepping the game's
                // clock alone could run out the wait before the answer is there.
                game.UntilInRealTime(() => entries is not null, seconds: 5);
                Assert.Equal(rows, entries!.Length);
            }, home.Options with { Locale = locale });
        }

        // One request per launch, in launch order: a repeated probe or one sent to the wrong
        // address would change this list.
        Assert.Equal(["/generate_204", "/fails"], probe.Paths);
    }

    [Fact]
    public void A_check_whose_body_never_ends_answers_by_its_status_and_takes_none_of_the_body()
    {
        // 64L << 20 is 67,108,864 bytes, or 1024 of the server's 64 KiB chunks. The limit cannot
        // be zero, since the server can write into socket buffers even when nobody reads.
        const long MostBuffered = 64L << 20; // bytes that the sockets' buffers may take before the server stalls
        using var probe = new ProbeServer { Answer = _ => ProbeServer.Kind.EndlessBody };
        using var home = new TestHome().WithSettings(
            (InternetConnectionTester.DefaultAddressSetting, probe.Address + "generate_204"));
        var online = Play.AskEngine(game =>
        {
            bool? online = null;
            InternetConnectionTester.Test(result => online = result);
            game.UntilInRealTime(() => online is not null, seconds: 5);
            // Long enough for a reader of the whole body to take in gigabytes.
            Thread.Sleep(1000);
            return online;
        }, home.Options);
        Assert.True(online);
        Assert.InRange(probe.BodyBytesSent, 0, MostBuffered);
    }

    /// <summary>
    /// Measures on the game's clock, so a slow test machine does not stretch the result.
    /// </summary>
    private static double SecondsSince(Playtest game, long timestamp) =>
        game.Clock.GetElapsedTime(timestamp).TotalSeconds;

    /// <summary>
    /// Writes the delay bounds before authenticating, so they are in place by the time the client
    /// is used. Both are in seconds, and equal values fix the delay.
    /// </summary>
    private static ISocialClient SignIn(float minDelay, float maxDelay)
    {
        var settings = FirebaseParameters.AndroidSocialSettings;
        (settings.minDelay, settings.maxDelay) = (minDelay, maxDelay);
        SocialService.Instance.Authenticate(null, noCallback: false);
        return ActiveSocialClient.Require();
    }

    private sealed class Offline : INetwork
    {
        public NetworkReachability Reachability => NetworkReachability.None;
    }
}
