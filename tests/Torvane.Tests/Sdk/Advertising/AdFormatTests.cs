/*
 * Plays the ad mediation service against the SDK's interstitial, rewarded and banner ads. The
 * tests start the SDK with scripted ad units, feed them reports such as Loaded, DisplayFailed or
 * Hidden, and compare the callbacks' answers with the loads, shows and ceilings each unit
 * recorded. Waits pass on the game's own time, by running frames or advancing the clock. The
 * ceiling test launches twice on one home, so what the first launch stores decides where the
 * second starts.
 */
using static Torvane.Platform.Advertising.AdReportKind;

namespace Torvane.Tests;

/// <summary>Loading, retrying and completing ads, against a mediation service that the test plays.</summary>
public sealed class AdFormatTests
{
    [Fact]
    public void Failed_loads_back_off_and_a_failed_display_completes_at_once() => SdkPlay.WithAdUnits(game =>
    {
        var inter = game.StartSdkWithScriptedAds().Inter;
        // A failure of another unit must not count: it would move the back-off on, and the first
        // wait below would no longer be 0.69 s.
        inter.Report(LoadFailed, otherUnit: "someone else's");
        // The waits match ln 2, ln 3 and ln 4, so they grow slowly with each failure in a row.
        foreach (var wait in (float[])[0.69f, 1.10f, 1.39f])
        {
            var (loads, start) = (inter.Loads, GameTime.Time);
            inter.Report(LoadFailed);
            game.Until(() => inter.Loads > loads);
            Assert.Equal(wait, GameTime.Time - start, tolerance: 0.04f);
        }

        var outcomes = new List<bool>();
        foreach (var end in (AdReportKind[])[DisplayFailed, Hidden])
        {
            inter.Report(Loaded);
            ZorpAds.Instance.RequestInterstitial(outcomes.Add, ignoreConditions: true);
            inter.Report(end);
        }

        Assert.Equal([false, true], outcomes);
        Assert.Equal(5, inter.Loads); // the reload after a close goes out at once
    });

    [Fact]
    public void A_rewarded_request_answers_once_and_is_refused_for_five_seconds() => SdkPlay.WithAdUnits(game =>
    {
        var video = game.StartSdkWithScriptedAds().Video;
        var outcomes = new List<bool>();
        // The clock moves before the request, so each wait is measured from the request before it.
        void Request(int afterMilliseconds, params AdReportKind[] then)
        {
            game.Clock.Advance(TimeSpan.FromMilliseconds(afterMilliseconds));
            ZorpAds.Instance.ShowRewardedVideo(outcomes.Add, "test");
            Array.ForEach(then, kind => video.Report(kind));
        }

        ZorpLog.Level = LogLevel.Warning;
        Request(0, Loaded); // nothing is loaded, yet the window moves
        Request(4999);
        // One millisecond of the window is left at 4999 ms, and the message rounds it up to a
        // whole second.
        Assert.Equal((0, 1), (video.Shows, game.CountLines("Please cool down! 1 seconds Remaining")));
        // At 5000 ms the first window is over: the refused request at 4999 ms has not extended it.
        Request(1, RewardReceived, Hidden, Loaded);
        Request(5000, Hidden, Loaded);
        Request(5000, DisplayFailed, Hidden);

        // In order: nothing loaded, refused, rewarded, closed without a reward, display failed.
        // Five requests give five answers, so a Hidden after a reward or a failed display adds
        // none.
        Assert.Equal([false, false, true, false, false], outcomes);
        Assert.Equal("rewarded", Assert.Single(game.Reports("missed_opportunity"))["type"]);
    });

    [Fact]
    public void A_banner_asked_for_early_waits_and_tells_only_the_last_caller_once() => SdkPlay.WithAdUnits(game =>
    {
        var heights = new List<float>();
        // This callback would leave a -1 in the list, so its absence shows that the second request
        // replaced it.
        ZorpAds.Instance.ShowBanner(_ => heights.Add(-1));
        ZorpAds.Instance.ShowBanner(heights.Add);
        var ads = game.StartSdkWithScriptedAds();
        ads.Strip.Report(Loaded);
        ads.Strip.Report(Loaded);
        Assert.Equal([50f], heights);
        Assert.True(BannerBackground.Instance.Owner.ActiveSelf);

        ZorpAds.Instance.HideBanner();
        Assert.False(BannerBackground.Instance.Owner.ActiveSelf);
        ads.Inter.Report(Hidden);
        Assert.Equal(2, ads.Strip.Shows);
    });

    [Fact]
    public void Ceilings_follow_the_last_cpm_fall_back_to_the_highest_and_start_from_the_last_launch()
    {
        using var home = SdkPlay.HomeWithAdUnits();
        Play.Engine(game =>
        {
            SdkPlay.Override(
                ("vintel_rewarded_enabled", 1), ("vintel_rewarded_mode", 2), ("vintel_rewarded_step", "x"));
            var ads = game.StartSdkWithScriptedAds();
            Assert.Null(ads.Video.Ceiling);
            foreach (var (revenue, ceiling) in ((double, int)[])[(0.0015, 3), (0.02, 40), (0.0015, 40), (0.004, 8)])
            {
                // Revenue is for one impression, so 0.0015 is a CPM of 1.5, and the ceiling is
                // twice a CPM: 3. The third pass repeats 0.0015 but gets 40, twice the highest CPM
                // so far, 20.
                ads.Video.Report(Loaded, revenue);
                Assert.Equal($"mCv4b={ceiling}", ads.Video.Ceiling);
            }

            // Only the rewarded ceiling is enabled, so the interstitial has none, yet its highest
            // CPM is stored.
            ads.Inter.Report(Loaded, 0.007);
            Assert.Equal((null, 7f), (ads.Inter.Ceiling, Preferences.GetFloat("vintel_highest_interstitial_cpm")));
        }, home.Options);

        Play.Engine(game =>
        {
            SdkPlay.Override(("vintel_rewarded_enabled", 1), ("vintel_rewarded_start_mode", 5));
            // No ad has reported revenue in this launch, so the ceiling rests on what the last one
            // stored.
            Assert.Equal("mCv4b=4.5", game.StartSdkWithScriptedAds().Video.Ceiling);
        }, home.Options);
    }

    /// <summary>
    /// The last metric, 5 in each case, is added in full to the height that the screen itself
    /// gives.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420f, 0f)]
    [InlineData(1600, 2560, 320f, 120f)]
    [InlineData(799, 400, 160f, 32f)]
    public void The_banner_backdrop_is_sized_by_the_screen(int width, int height, float dpi, float expected) =>
        Assert.Equal(expected + 5, BannerBackground.CalculateBannerHeight(new ScreenMetrics(width, height, dpi, 5)));
}
