/*
 * Checks when the SDK lets an interstitial be shown. Both tests question the conditions object of
 * the ads singleton after moving time on, reporting displays or logging level ends, and set the
 * remote values through overrides. The answers depend on state kept between calls, such as the
 * last display and the turn in the lost-level list, so the order of the steps matters.
 */
namespace Torvane.Tests;

/// <summary>When an interstitial may be shown.</summary>
public sealed class PacingTests
{
    private static AdConditions Pacing => ZorpAds.Instance.GetAdConditions();

    [Fact]
    public void The_interval_and_the_grace_hold_and_the_interval_follows_its_list() => Play.Engine(game =>
    {
        game.StartSdk();
        // Time only runs forward, so the seconds asked for must grow from call to call; tuple
        // items are evaluated from left to right, which keeps that order.
        bool PassesAt(float seconds)
        {
            game.Until(() => GameTime.RealTime >= seconds, 100);
            return Pacing.AreConditionsMet();
        }

        Assert.Equal((false, true), (PassesAt(30), PassesAt(31)));
        Pacing.InterstitialDisplayed();
        // The display came at about 31 s, so the interval of 30 s still holds at 60 and is over at
        // 62.
        Assert.Equal((false, true), (PassesAt(60), PassesAt(62)));
        Pacing.RewardedVideoDisplayed(completed: false);
        Assert.True(Pacing.AreConditionsMet());
        // Only a completed video starts the grace: from about 62 s it holds at 66 and is over at
        // 67.1.
        Pacing.RewardedVideoDisplayed(completed: true);
        Assert.Equal((false, true), (PassesAt(66), PassesAt(67.1f)));

        // A day and a half after the install picks the second entry of the days list, 45; a list
        // too short for that gives its last entry, 60. An empty or unreadable list, or an unknown
        // id, gives the default of 30.
        game.Clock.Advance(TimeSpan.FromDays(1.5));
        (int Id, string Key, string List, int Expected)[] cases =
        [
            (1, "days", "[60,45,20]", 45), (1, "days", "[60]", 60), (2, "sessions", "[90,60]", 90),
            (3, "ads", "[15,60]", 15), (3, "ads", "[]", 30), (4, "session_ads", "oops", 30), (9, "days", "[1]", 30),
        ];
        foreach (var (id, key, list, expected) in cases)
        {
            SdkPlay.Override(("ad_interval_config_id", id), ($"ad_interval_{key}_config", list));
            Assert.Equal(expected, Pacing.GetCurrentAdInterval());
        }
    });

    [Fact]
    public void Lost_levels_follow_their_list_and_every_few_ads_become_a_rewarded_one() => SdkPlay.WithAdUnits(game =>
    {
        // These values take time out of the decision, so the lists alone settle the answers.
        SdkPlay.Override(
            ("zorp_interstitial_interval_seconds", -1), ("zorp_rewarded_grace", 0), ("lose_inter_config", "[0,1]"));
        var ads = game.StartSdkWithScriptedAds();
        bool PassesAfter(LevelStatus status)
        {
            ZorpAnalytics.Instance.LogLevelEvent(1, status);
            return Pacing.AreConditionsMet();
        }

        // While no ad is loaded, the turn that allows one is kept.
        Assert.Equal([false, true, true], Enumerable.Repeat(LevelStatus.Fail, 3).Select(PassesAfter));
        ads.Inter.Report(AdReportKind.Loaded);
        // With an ad loaded, a turn is used up once asked: the kept 1 allows, the 0 holds, the
        // next 1 allows.
        Assert.Equal([true, false, true], Enumerable.Repeat(LevelStatus.Fail, 3).Select(PassesAfter));

        SdkPlay.Override(("lose_inter_config", "[]"), ("rewarded_inter_config", "[2]"));
        ads.Video.Report(AdReportKind.Loaded);
        Pacing.InterstitialDisplayed();
        Assert.True(PassesAfter(LevelStatus.Success));
        // This second display reaches the 2 in the list. The lost level still passes, but the won
        // one is refused because a rewarded video is shown in the interstitial's place.
        Pacing.InterstitialDisplayed();
        Assert.Equal((true, false), (PassesAfter(LevelStatus.Fail), PassesAfter(LevelStatus.Success)));
        Assert.Equal((1, "sdk_interstitial"), (ads.Video.Shows, ZorpAds.Instance.LastRewardedPlace));
        ads.Video.Report(AdReportKind.Loaded);
        // A video is loaded again, yet the interstitial passes: the swap happens once for the two
        // displays.
        Assert.True(Pacing.AreConditionsMet());
    });
}
