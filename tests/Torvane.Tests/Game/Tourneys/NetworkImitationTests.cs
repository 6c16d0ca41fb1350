using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Torvane.Tests;

/// <summary>Loads through the network imitation: probed, delayed, empty when offline, and all answered.</summary>
public sealed class NetworkImitationTests
{
    [Fact]
    public void A_load_answers_after_its_delay_and_two_in_flight_both_answer_in_the_order_they_became_ready() =>
        Play.Engine(game =>
        {
            var client = SignIn(minDelay: 0.55f, maxDelay: 2.3f);
            Assert.IsType<InternetImitationSocialPlatform>(client);
            client.ReportScore(40, "Endless", null);

            var answers = new List<(int Load, int Rows, double Seconds)>();
            var clock = Stopwatch.StartNew();
            foreach (var load in new[] { 1, 2 })
                client.LoadScores("Endless", rows => answers.Add((load, rows.Length, clock.Elapsed.TotalSeconds)));
            Assert.Empty(answers);
            game.UntilInRealTime(() => answers.Count == 2, seconds: 5);

            Assert.All(answers, answer => Assert.Equal(211, answer.Rows));
            Assert.All(answers, answer => Assert.InRange(answer.Seconds, 0.55, 3));
            Assert.True(answers[0].Seconds <= answers[1].Seconds);
        });

    [Fact]
    public void Equal_delays_answer_after_that_time_each_and_a_report_goes_through_at_once() => Play.Engine(game =>
    {
        var client = SignIn(minDelay: 0.8f, maxDelay: 0.8f);
        var reported = false;
        client.ReportScore(40, "MondayGold", success => reported = success);
        Assert.True(reported);

        // Both become ready within the same frame, and neither may be lost.
        var answers = new List<(string[] Names, double Seconds)>();
        var clock = Stopwatch.StartNew();
        foreach (var ids in new[] { new[] { "0", "849" }, ["5"] })
        {
            client.LoadUsers(ids, profiles =>
                answers.Add(([.. profiles.Select(profile => profile.id)], clock.Elapsed.TotalSeconds)));
        }
        game.UntilInRealTime(() => answers.Count == 2, seconds: 5);
        Assert.All(answers, answer => Assert.InRange(answer.Seconds, 0.8, 1.5));
        Assert.Equal([["0", "849"], ["5"]], answers.Select(answer => answer.Names));
    });

    [Fact]
    public void Offline_a_load_answers_empty_on_the_next_frame_and_the_tourney_group_fails() => Play.Engine(game =>
    {
        var client = SignIn(minDelay: 0.55f, maxDelay: 2.3f);
        client.ReportScore(40, "MondayGold", null);
        Outside.Network = new Offline();

        IScoreEntry[]? entries = null;
        bool? success = null;
        client.LoadScores("MondayGold", rows => entries = rows);
        client.LoadScores(client.CreateLeaderboard(), loaded => success = loaded);
        game.Frames();
        Assert.Equal((0, false), (entries!.Length, success));

        IRecordCollection? delivered = null;
        new GroupRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "")
            .Load(new TestLeague("MondayGold"), QueryTimeScope.Today, collection => delivered = collection);
        game.Until(() => delivered is not null, seconds: 2);
        Assert.IsType<InvalidCollection>(delivered);
    });

    [Fact]
    public void With_an_address_the_probe_of_the_players_language_is_asked_and_a_failing_answer_is_offline()
    {
        using var probe = new ProbeServer();
        var address = probe.Address;
        using var home = new TestHome().WithSettings(
            (InternetConnectionTester.DefaultAddressSetting, address + "generate_204"),
            (InternetConnectionTester.ChineseAddressSetting, address + "fails"));
        foreach (var (locale, rows) in new[] { ("en-US", 213), ("zh-CN", 0) })
        {
            Play.Engine(game =>
            {
                Assert.Equal(address + "generate_204", InternetConnectionTester.ProbeAddress("fa-IR"));
                var client = SignIn(minDelay: 0.1f, maxDelay: 0.1f);
                IScoreEntry[]? entries = null;
                client.LoadScores("MondaySilver", loaded => entries = loaded);
                game.UntilInRealTime(() => entries is not null, seconds: 5);
                Assert.Equal(rows, entries!.Length);
            }, home.Options with { Locale = locale });
        }

        Assert.Equal(["/generate_204", "/fails"], probe.Paths);
    }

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

    /// <summary>Answers "no content" to every path but "/fails", and keeps the paths asked for.</summary>
    private sealed class ProbeServer : IDisposable
    {
        private readonly HttpListener _listener = new();

        public ProbeServer()
        {
            var port = FreePort();
            Address = $"http://127.0.0.1:{port}/";
            _listener.Prefixes.Add(Address);
            _listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address { get; }

        public List<string> Paths { get; } = [];

        public void Dispose() => _listener.Close();

        private static int FreePort()
        {
            using var socket = new TcpListener(IPAddress.Loopback, 0);
            socket.Start();
            return ((IPEndPoint)socket.LocalEndpoint).Port;
        }

        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                var context = await _listener.GetContextAsync();
                lock (Paths)
                    Paths.Add(context.Request.Url!.AbsolutePath);
                context.Response.StatusCode = context.Request.Url.AbsolutePath == "/fails" ? 500 : 204;
                context.Response.Close();
            }
        }
    }
}
