/*
 * Runs the configuration client over gRPC against a loopback server whose answers each test sets
 * by method name. Most tests begin by serving a configuration and starting the SDK, then change
 * answers, call the client again and check the requests received, the log and the cached values.
 * Two kinds of time are at work: deadlines, back-off and days follow the game's clock, while the
 * traffic itself takes real time. The tests therefore move the clock at chosen points and wait in
 * real time for answers to arrive.
 */
using Grpc.Core;
using Qelt.Io.GameConfig.Proto.Config.V6.Services;
using Qelt.Io.GameConfig.Proto.Country.V1.Services;
using Qelt.Io.GameConfig.Proto.Exchange.V1.Services;
using Qelt.Io.GameConfig.Proto.GDPR.V1.Services;
using Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using ServerConfig = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config;

namespace Torvane.Tests;

/// <summary>The configuration client against a real server on the loopback interface.</summary>
public sealed class BackendTests
{
    /// <summary>
    /// The second stepback threshold has no cpm, and the percentile thresholds hold one value that
    /// the test's revenue reaches, one of nought and one out of reach, so that each case can be
    /// told apart.
    /// </summary>
    private const string FullAnswer = """
        {
          "game": { "values": { "force_log_level": "1", "log_level": "3", "rate_us_type": "0", "enable_cvt": "1",
                                "stepback_banner_lat_restricted_networks": "[\"north\"]" } },
          "stepback": { "sampled": true,
                        "banner_cpm_thresholds": [{ "stepback": 2, "cpm": "1.25" }, { "stepback": 3 }] },
          "thresholds": [{ "percentile": "12", "value": "0.5" }, { "percentile": "0.5", "value": "0" },
                         { "percentile": "5", "value": "9" }]
        }
        """;

    private static ZorpGameConfig Config => ZorpGameConfig.Instance;

    [Fact]
    public void A_fetch_identifies_the_device_and_applies_values_logging_stepback_and_country() => Play.Engine(game =>
    {
        var backend = StartOn(game, ServerConfig.Parser.ParseJson(FullAnswer));
        // The country and the post-init report can arrive after the configuration, so both are
        // awaited before the requests are read.
        game.UntilInRealTime(() => Zorp.Instance.UserCountryCode == "PT" && backend.Count("PostInit") == 1);

        var request = backend.Last("Get", GetConfigRequest.Parser);
        // The first request offers the install for stepback sampling; once the answer has sampled
        // it, the later requests no longer do.
        Assert.Equal(
            ("android", "-1", "6.0.0", ZorpAnalytics.Instance.UserData.UserId, AdvertisingIdFetcher.ZeroId, true),
            (request.Os, request.FreeDiskpace, request.SdkVersion, request.UserId, request.AdvertisingId,
                request.EligibleForStepbackSampling));
        Assert.Equal(request.DeviceId, backend.Last("PostInit", PostInitRequest.Parser).DeviceId);
        Assert.Equal((LogLevel.Debug, 3), (ZorpLog.Level, Preferences.GetInt(Constants.ConfigLogLevel)));
        Assert.Contains("[DEBUG]Zorp/OnGetGameConfigSuccess: You're an admin. How cool is that?", game.LogLines);
        Assert.Equal(0, Config.GetIntValueWithOverride(GlobalConfigKeys.RateUsType));
        // A missing cpm is read as 0. The game runs under a German locale, where the point groups
        // digits and 1.25 could be read as 125, so the text must be parsed independently of the
        // locale.
        Assert.Equal([new(1.25, 2), new(0, 3)], Config.CachedStepbackConfig!.BannerCPMThresholds!);
        Assert.Equal(["north"], Config.CachedStepbackConfig.BannerLatRestrictedNetworks!);

        // Once sampled, an install asks for configuration 99, unless "sb" names another.
        SdkPlay.Override(("stepback_exclude_networks", "not a list"));
        // An empty override and -1 both mean none, which leaves 99, while 0 is an id like any
        // other and is sent as such.
        foreach (var (stepbackOverride, id) in ((string, long)[])[("", 99), ("-1", 99), ("7", 7), ("0", 0)])
        {
            SdkPlay.Override(("sb", stepbackOverride));
            Refetch(game);
            request = backend.Last("Get", GetConfigRequest.Parser);
            Assert.Equal((id, false), (request.StepbackConfigId, request.EligibleForStepbackSampling));
        }

        // The server still sends its two thresholds; under the overrides the client holds this
        // single one instead.
        Assert.Equal([new(0, 3000)], Config.CachedStepbackConfig.BannerCPMThresholds!);
    }, new PlayOptions { Locale = "de-DE" });

    /// <summary>A forced level past either end is that end, told whatever the level in force.</summary>
    [Theory]
    [InlineData(-1, LogLevel.Error)]
    [InlineData(99, LogLevel.Debug)]
    public void A_forced_log_level_past_the_levels_is_the_nearest_and_is_told(int forced, LogLevel level) =>
        Play.Engine(game =>
        {
            var answer = $$"""{ "game": { "values": { "force_log_level": "1", "log_level": "{{forced}}" } } }""";
            StartOn(game, ServerConfig.Parser.ParseJson(answer));
            // The preference keeps the level that was applied, not the number that was sent.
            Assert.Equal((level, (int)level), (ZorpLog.Level, Preferences.GetInt(Constants.ConfigLogLevel)));
            Assert.Contains($"[WARN]Zorp/ForcedLogLevel: No log level is {forced}, taken as {level}", game.LogLines);
        });

    [Fact]
    public void Conversion_sums_thresholds_currency_and_consent_reach_the_backend() => Play.Engine(game =>
    {
        var backend = StartOn(game, ServerConfig.Parser.ParseJson(FullAnswer));
        backend.Answer("GetConversionValue", new ConversionValue { Value = 12 });
        backend.Answer("Convert", new ConvertResponse { ConvertedRevenue = "2.5" });
        var tracker = ConversionValueTracker.Instance;
        // The changes stand in a list because its length, 5, is also the number of answers to wait
        // for.
        Action[] firstDay =
        [
            () => tracker.OnLevel(LevelStatus.Fail), () => tracker.OnLevel(LevelStatus.Success),
            () => tracker.OnImpression(AdUnitType.Rewarded, 0.25f), () => tracker.OnInAppPurchase(0.25, "EUR"),
            () => tracker.OnImpression(AdUnitType.AppOpen, 1f),
        ];
        foreach (var change in firstDay)
            change();
        // Each change asks once. The day moves on only once the first day's answers are in: a jump of the clock
        // past their deadlines would cancel those still on their way over loopback, as a busy run leaves them.
        game.UntilInRealTime(() => game.CountLines("Updating Conversion Value to 12") >= firstDay.Length);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // This purchase falls on the second day, so it shows whether the sums run on past the
        // first.
        tracker.OnInAppPurchase(20, "EUR");
        game.UntilInRealTime(() => game.CountLines("Updating Conversion Value to 12") > firstDay.Length);
        Assert.Equal(firstDay.Length + 1, game.CountLines("Updating Conversion Value to 12"));
        // Both calls are started without waiting, because the frames that run below help them to
        // their end.
        var (converted, calls) = (0.0, Task.WhenAll(Config.GetAndSetConversionValue(), Config.GDPRSetConsent(true)));
        _ = Config.ConvertCurrency("EUR", 2, value => converted = value);
        game.UntilInRealTime(() => calls.IsCompleted && converted == 2.5);

        var sums = backend.Last("GetConversionValue", GetConversionValueRequest.Parser);
        // Two levels ended and one of them was won; of the two impressions only one was rewarded.
        Assert.Equal((2, 1, 1), (sums.LevelEvents, sums.SuccessfulLevelEvents, sums.SumRewardedImpressions));
        // Ad revenue is 0.25 + 1 = 1.25, of which 0.25 is rewarded. Purchases make 0.25 + 20 =
        // 20.25, so they add up across days and as given, without the converted 2.5.
        Assert.Equal((1.25f, 0.25f, 20.25f), (sums.SumRevenue, sums.SumRewardedRevenue, sums.SumIapRevenue));
        // Revenue of 1.25 passes the threshold of 0.5, whose percentile 12 appears as t1200. The
        // threshold of 9 is not reached, and the one of nought reports nothing.
        Assert.Equal(
            ["ad_whale_d0_pct_t1200"],
            game.Reports().Select(e => e.Name).Where(n => n.StartsWith("ad_wh", StringComparison.Ordinal)));
        Assert.True(backend.Last("GiveConsent", GiveConsentRequest.Parser).AdsConsent);
    });

    [Fact]
    public void Post_init_backs_off_behind_its_breaker_until_it_is_taken_or_the_app_quits() => Play.Engine(game =>
    {
        StudioContent.Start();
        ZorpLog.Level = LogLevel.Warning;
        var backend = new LoopbackBackend().ServeConfiguration();
        backend.Answer("PostInit", () => throw new RpcException(new Status(StatusCode.Unavailable, "busy")));
        // The start is read before the first attempt, since all the due times are counted from it.
        var start = App.UtcNow;
        var report = Config.PostInit();

        // Attempts at 0, 3, 9, 21, 45, 93, 189, 381, 681, 981 and 1281 s: each wait twice the last, up to five
        // minutes. The breaker, open for 5 s after the third failure, lets each later attempt through as its trial.
        double[] due = [0, 3, 9, 21, 45, 93, 189, 381, 681, 981, 1281];

        // Moves the clock on in half seconds, each time until the attempts due by then have been made and answered;
        // an attempt made early, or one more than is due, is counted all the same.
        int AttemptsWithin(double seconds)
        {
            while (App.UtcNow < start.AddSeconds(seconds))
            {
                // The step is well below the shortest wait of 3 s, so no two attempts fall due in
                // one step.
                game.Clock.Advance(TimeSpan.FromSeconds(0.5));
                var dueNow = due.Count(at => start.AddSeconds(at) <= App.UtcNow);
                // The number of logged failures must catch up with the number of calls before the
                // clock moves again. Otherwise the next wait would be set from a later time, and
                // the attempts would drift from their due times.
                game.UntilInRealTime(() => report.IsCompleted || (backend.Count("PostInit") >= dueNow
                    && backend.Count("PostInit") == game.CountLines("RPC: Exception: ")));
            }

            return backend.Count("PostInit");
        }

        // Within 30 s the attempts at 0, 3, 9 and 21 s have been made; the next is due at 45.
        Assert.Equal(4, AttemptsWithin(30));
        Assert.Equal((1, 4), (game.CountLines("Retrying 3"), game.CountLines("RPC: Exception: Unavailable - busy - ")));
        // The tenth attempt is due at 981 s and the eleventh at 1281, so 1100 lies between them.
        Assert.Equal(10, AttemptsWithin(1100));

        backend.Answer("PostInit", new Qelt.Io.GameConfig.Proto.PostInit.V2.Services.Nothing());
        // The attempt at 1281 s is taken. The clock still runs on to 1400, so an attempt made
        // after the success would be counted.
        Assert.Equal(11, AttemptsWithin(1400));
        game.UntilInRealTime(() => report.IsCompleted);
        // The success of a trial closes the breaker, which is logged once.
        Assert.Equal((11, 1), (backend.Count("PostInit"), game.CountLines("Closing")));

        backend.Answer("PostInit", () => throw new RpcException(Status.DefaultCancelled));
        report = Config.PostInit();
        Config.OnApplicationQuit();
        // The limit of 2.5 s is shorter than the first wait of 3 s, so it is quitting that ends
        // the report, and it ends without an exception.
        game.UntilInRealTime(() => report.IsCompletedSuccessfully, seconds: 2.5f);
    });

    [Fact]
    public void The_line_item_sample_is_drawn_from_the_seeded_randomness()
    {
        // Each seed gets an engine of its own, so a draw depends on its seed and not on the draws
        // before it.
        static bool[] Draw() => [.. Enumerable.Range(1, 8).Select(seed => Play.AskEngine(game =>
        {
            const string half = """{"game":{"values":{"line_item_sampling_percentage":"50"}}}""";
            StartOn(game, ServerConfig.Parser.ParseJson(half));
            return ZorpAnalytics.Instance.LineItemSamplingUser;
        }, new PlayOptions { Seed = seed }))];

        var first = Draw();
        Assert.Equal(first, Draw());
        // At 50 percent both outcomes must turn up among the eight seeds; a constant answer would
        // pass the comparison above.
        Assert.Equal(2, first.Distinct().Count());
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("garbage")]
    [InlineData("untrusted")]
    public void A_failing_backend_leaves_the_game_on_defaults_within_the_deadline(string fault) => Play.Engine(game =>
    {
        StudioContent.Start();
        var backend = new LoopbackBackend(selfSignedTls: fault == "untrusted");
        backend.Answer("Get", () =>
        {
            // Only "garbage" gets this answer: "down" and "untrusted" never bring a request this
            // far.
            if (fault != "slow")
                return Task.FromResult<byte[]>([0xFF, 0xFF, 0xFF]);
            game.Clock.Advance(TimeSpan.FromSeconds(7)); // the deadline is kept by the game's clock
            // This task never completes, so only the client's deadline can end the call.
            return new TaskCompletionSource<byte[]>().Task;
        });
        // These two faults lie in the connection, so the client is pointed at an address with no
        // server, or at one with a self-signed certificate. The other two need a working
        // connection and fail in the answer.
        if (fault is "down" or "untrusted")
            Config.Transport.Init(fault == "down" ? "127.0.0.1:1" : backend.Address.Authority);
        else
            backend.ServeConfiguration();

        // Bounded on the host's clock, which the frames move no faster than the wall's, and the slow answer moves by
        // the whole deadline: a client that waited on the wall's clock as well would take that time twice.
        var started = game.Clock.GetTimestamp();
        Zorp.Instance.Init();
        // A loaded rewarded ad shows that the start has gone on to the ads without a configuration
        // from the server.
        game.UntilInRealTime(() => ZorpAds.Instance.IsRewardedLoaded(), seconds: 30);

        // The slow answer moves the clock by 7 s itself, which leaves 5 s for the frames.
        Assert.InRange(game.Clock.GetElapsedTime(started).TotalSeconds, 0, fault == "slow" ? 7 + 5 : 12);
        // One request and no more: a late or unreadable answer is not asked for again.
        Assert.Equal(fault is "slow" or "garbage" ? 1 : 0, backend.Count("Get"));
        Assert.Null(Config.CachedStepbackConfig);
        // With no answer from the server, the consent configuration and the interval below are the
        // built-in defaults.
        Assert.Single(Config.CachedOptinConfig!.Configs);
        Assert.Equal(30, Config.GetIntValue(GlobalConfigKeys.InterstitialIntervalSeconds));
    }, new PlayOptions { Environment = { ["no_proxy"] = "127.0.0.1" } });

    [Fact]
    public void The_conversion_value_and_the_consent_end_at_their_deadline_when_the_backend_never_answers() =>
        Play.Engine(game =>
        {
            var backend = new LoopbackBackend().ServeConfiguration();
            // Moves the clock past the deadline from within the call, so the client is certain to
            // be waiting when its time runs out.
            Task<byte[]> Never()
            {
                game.Clock.Advance(TimeSpan.FromSeconds(10)); // the deadline is kept by the game's clock
                return new TaskCompletionSource<byte[]>().Task;
            }

            backend.Answer("GetConversionValue", Never);
            backend.Answer("GiveConsent", Never);
            // Frames run while the calls wait, and move the host's clock no faster than the wall's: besides the
            // answers' own 20 s, a client that waited 10 s on the wall's clock would add those to the host's.
            var started = game.Clock.GetTimestamp();
            // The call runs on another thread, because this one has to keep running frames while
            // it waits.
            var conversion = Task.Run(() => Assert.ThrowsAsync<RpcException>(
                () => Config.Transport.GetConversionValue(new GetConversionValueRequest())));
            game.UntilInRealTime(() => conversion.IsCompleted, seconds: 30);
            // The missed deadline reaches the caller of the conversion value as a cancelled call.
            Assert.Equal(StatusCode.Cancelled, conversion.Result.StatusCode);
            var consent = Task.Run(() => Config.Transport.GiveConsent(new GiveConsentRequest()));
            game.UntilInRealTime(() => consent.IsCompleted, seconds: 30);
            // Consent meets the same silence but ends without an exception, so its caller sees no
            // failure.
            Assert.True(consent.IsCompletedSuccessfully);
            // Each unanswered call moves the clock by 10 s, together 20; the other 5 s are room
            // for the frames.
            Assert.InRange(game.Clock.GetElapsedTime(started).TotalSeconds, 20, 20 + 5);
        });

    /// <summary>
    /// The answers are set before Init, because starting the SDK sends the first requests. It
    /// returns once the configuration is in; the country and the post-init report may still be on
    /// their way, so a test that needs them must wait for them.
    /// </summary>
    private static LoopbackBackend StartOn(Playtest game, ServerConfig answer)
    {
        StudioContent.Start();
        var backend = new LoopbackBackend().ServeConfiguration();
        backend.Answer("Get", answer);
        backend.Answer("FindMe", new FindMeResponse { Country = "PT" });
        Zorp.Instance.Init();
        game.UntilInRealTime(() => Config.GameConfigInitialized);
        return backend;
    }

    /// <summary>
    /// Subscribes before it fetches, so that an answer that comes quickly is not missed, and
    /// returns only once the new configuration has been announced.
    /// </summary>
    private static void Refetch(Playtest game)
    {
        var isDone = false;
        Config.GameConfigFetched += () => isDone = true;
        Config.Fetch();
        game.UntilInRealTime(() => isDone);
    }
}
