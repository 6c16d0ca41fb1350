/*
 * Runs the SDK inside a simulated game and checks where its configuration values come from, what
 * works with no backend host, and what is sent once a lost network returns. The SDK is reached
 * through shared instances such as ZorpGameConfig.Instance, so each scenario runs inside its own
 * Play or SdkPlay call. Preferences, the network and event handlers are set before the SDK starts;
 * the test then advances time and reads values, reports and log files.
 */
namespace Torvane.Tests;

/// <summary>Where a configuration value comes from, and how the SDK starts without a backend.</summary>
public sealed class GameConfigValueTests
{
    [Fact]
    public void An_override_beats_the_backend_which_beats_the_default_and_bad_text_reads_as_minus_one() =>
        Play.Engine(game =>
        {
            StudioContent.Start();
            var config = ZorpGameConfig.Instance;
            (string? Server, string Override, int Expected)[] cases =
                [(null, "", 30), ("45", "", 45), ("", "", -1), ("45", " 7", 7), ("4.5", "", -1), ("45", "soon", -1)];
            // The row without a server value has to come first, since nothing removes the entry
            // from the remote data once a later row has written it.
            foreach (var (server, over, expected) in cases)
            {
                if (server is not null)
                    config.GetRemoteData()["interstitial_interval_seconds"] = server;
                // An empty override is written too, to replace the one of the row before: after "
                // 7", the row with "4.5" must fall back to the backend's text and give -1, not 7.
                SdkPlay.Override(("zorp_interstitial_interval_seconds", over));
                Assert.Equal(expected, ZorpAds.Instance.GetAdConditions().GetCurrentAdInterval());
            }

            (string, bool)[] flags = [("1", true), ("+1", true), ("2", false), ("true", false)];
            // A flag holds when its text reads as the number 1, so "+1" passes while "2" and the
            // word "true" do not.
            foreach (var (text, expected) in flags)
            {
                config.GetRemoteData()["flag"] = text;
                Assert.Equal(expected, config.GetBoolValue("flag"));
            }

            Assert.Equal(-1, config.GetIntValue("unknown"));
            // Counted after the flags and the unknown key as well, the total still matches the
            // three rows that expect -1; a read that newly logs an error breaks it.
            Assert.Equal(3, game.Errors.Count());
            game.ExpectError("FormatException");
        });

    [Fact]
    public void Without_a_host_the_sdk_is_up_within_a_few_frames_and_logs_no_key() => Play.Engine(game =>
    {
        game.StartSdk();
        new AppsFlyerAnalyticsInitializer(
            Resources.Load<AppsFlyerSettings>(AppsFlyerSettings.ResourceName), Zorp.Instance).InitializeSafety();

        Assert.True(ZorpGameConfig.Instance.GameConfigInitialized);
        Assert.True(ZorpAds.Instance.IsRewardedLoaded());
        Assert.False(ZorpAds.Instance.IsInterstitialAvailable());
        Assert.Equal(AdvertisingIdFetcher.ZeroId, ZorpAnalytics.Instance.UserData.AdvertisingIdentifier);
        Assert.Equal(3000, ZorpGameConfig.Instance.CachedStepbackConfig!.RewardedCPMThresholds![0].Stepback);

        // The stand-in answers like a backend would: not inside the call, but within a few frames.
        var (lookup, report) = (ZorpGameConfig.Instance.FindMe(), ZorpGameConfig.Instance.PostInit());
        Assert.False(lookup.IsCompleted || report.IsCompleted);
        game.Until(() => lookup.IsCompletedSuccessfully, seconds: 0.1f);
        game.UntilInRealTime(() => report.IsCompletedSuccessfully, seconds: 1); // its attempts run in the background
        var written = game.Home.Read("logs/torvane.log") + game.Home.Read("logs/analytics.jsonl");
        Assert.All((string[])["Kp3Wq", "Xq4Lm", "3e81c02d"], key => Assert.DoesNotContain(key, written));
    });

    [Fact]
    public void An_offline_start_releases_the_game_at_once_and_the_second_start_doubles_no_report() =>
        SdkPlay.WithAdUnits(game =>
        {
            var network = new SwitchedNetwork();
            Outside.Network = network;
            var fetched = 0;
            // Subscribed before the start, or the first raise would be missed: the offline start
            // raises it once with the configuration still uninitialised, and the returning network
            // raises it again.
            ZorpGameConfig.Instance.GameConfigFetched += () => fetched++;
            var ads = game.StartSdkWithScriptedAds();
            game.Seconds(3);
            Assert.Equal((1, false), (fetched, ZorpGameConfig.Instance.GameConfigInitialized));

            network.Reachability = NetworkReachability.Carrier;
            game.Seconds(3);
            // Taken after the reconnection, so the difference counts just the loads that follow
            // BecomeReady.
            var loadsBefore = ads.Inter.Loads;
            ads.BecomeReady();
            ads.Video.Pay(0.25);
            game.Frames(2);

            Assert.Equal((2, 1), (fetched, ads.Inter.Loads - loadsBefore));
            // The whole list is compared in order, so a report repeated by the second start fails
            // here.
            Assert.Equal(
                ["fcm_token_received", "purchase", "rewarded_impression", "realtime_ad_impression", "ad_impression",
                    "realtime_revenue"],
                game.Reports().Select(report => report.Name));
            Assert.Equal(
                """{"adUnitIdentifier":"rewarded","currency":"USD","networkName":"net","value":0.25,"location":"FR"}""",
                game.Reports("purchase")[0].Parameters);
            Assert.Single(game.Reports("ad_revenue", "attribution"));
        });

    [Fact]
    public void Only_the_sdks_own_vip_flag_turns_rewarded_ads_off()
    {
        foreach (var (key, hasAds) in ((string, bool)[])[("VipEnabled", true), ("QELT.VIPUser", false)])
        {
            Assert.Equal(hasAds, Play.AskEngine(game =>
            {
                // The flag must be stored before StartSdk for the start to see it.
                Preferences.SetInt(key, 1);
                game.StartSdk();
                return ZorpAds.Instance.IsRewardedLoaded();
            }));
        }
    }

    private sealed class SwitchedNetwork : INetwork
    {
        public NetworkReachability Reachability { get; set; }
    }
}
