/*
 * Plays the ad classes inside a running game and checks what the player sees, whether game time
 * and sound are held, and which analytics reports come out. Every test starts the SDK first, then
 * shows an ad or presses a button and moves the game on by frames or seconds, because an ad takes
 * many frames to finish. Most tests watch house cards run by themselves, while one raises the ad's
 * reports by hand. AdEvents turns the reports of the second service into short texts that the
 * tests compare in order.
 */
namespace Torvane.Tests;

/// <summary>The game's side of ads, with the house cards that a player sees.</summary>
public sealed class AdServingTests
{
    [Fact]
    public void A_rewarded_card_holds_the_game_and_rewards_once_and_the_next_is_not_refused() => Play.Engine(game =>
    {
        game.StartSdk();
        FirebaseParameters.SilentAds = true;
        var heard = new List<string>();
        // Three rounds are needed to show that a finished ad leaves the next one free to run.
        for (var ad = 1; ad <= 3; ad++)
        {
            var serving = new AdServingZorp(() => heard.Add("reward"), "free_gems");
            serving.EndServing += () => heard.Add("end");
            serving.Show();
            game.Frames(2);
            // The time is read once the card is up; finding the same value 2.5 seconds later shows
            // that game time stood still behind it.
            var heldAt = GameTime.Time;
            game.Seconds(2.5f);
            game.CheckScreen($"house-ad-{ad}");
            Assert.Contains("3", game.Texts);
            Assert.True(SoundSilencer.AdsShowing && GameTime.Time == heldAt);
            // Each ad adds an "end" and a "reward", so the list must reach 2, 4 and 6 entries
            // after ads 1, 2 and 3.
            game.Until(() => heard.Count == 2 * ad, seconds: 2.7f);
        }

        // The extra six seconds give a late or repeated callback the time to appear before the
        // exact comparison, which also fixes that the end comes before the reward.
        game.Seconds(6);
        Assert.Equal("end reward end reward end reward", string.Join(' ', heard));
        Assert.False(SoundSilencer.AdsShowing || GameLoop.IsHolding);
        Assert.Equal(
            ["video_ads_available success", "video_ads_started start", "video_ads_watch watched"],
            AdEvents(game).Take(3));
        Assert.Equal(3, game.Reports("rewarded_impression").Count);
    }, PlayOptions.InWindow);

    [Fact]
    public void An_unearned_reward_tells_the_game_nothing_and_gives_the_sound_back() => SdkPlay.WithAdUnits(game =>
    {
        var video = game.StartSdkWithScriptedAds().Video;
        FirebaseParameters.SilentAds = true;
        // The scripted ad must be reported as loaded before Show; it is then hidden with no reward
        // report in between, which stands for a player who closes it early.
        video.Report(AdReportKind.Loaded);
        var serving = new AdServingZorp(() => Assert.Fail("rewarded"), "lose_window_skip");
        serving.EndServing += () => Assert.Fail("ended");
        serving.Show();
        video.Report(AdReportKind.Hidden);
        game.Seconds(1);

        Assert.False(SoundSilencer.AdsShowing);
        Assert.Equal("video_ads_watch canceled", AdEvents(game).Last());
    });

    [Fact]
    public void Interstitials_are_paced_spare_payers_and_count_as_watched_only_when_shown()
    {
        using var home = SdkPlay.HomeWithAdUnits();
        Play.Engine(game =>
        {
            game.StartSdk();
            FirebaseParameters.SilentAds = true;
            // Waits, asks for an interstitial and tells whether a card is up three frames later.
            // It returns only when the hold and the silence are over, so the next wait starts from
            // a finished ad.
            bool ShowsAfter(float seconds)
            {
                game.Seconds(seconds);
                new InterstitialServing().Show("interstitial_win_window");
                game.Frames(3);
                var isShown = game.Shows("HOUSE AD");
                game.Until(() => !GameLoop.IsHolding && !SoundSilencer.AdsShowing, seconds: 6);
                return isShown;
            }

            // The waits add up while nothing is shown: 20 seconds is too early and 11 more, 31 in
            // all, brings an ad. Then 29 seconds after that ad is too early again, and 2 more
            // brings the second.
            Assert.Equal([false, true, false, true], ((float[])[20, 11, 29, 2]).Select(ShowsAfter));
            Assert.Equal(2, AdEvents(game).Count(name => name == "video_ads_watch watched"));
            game.CheckScreen("house-banner");
            Assert.True(game.Shows("House banner"));
            // A wait of 40 seconds is longer than the 31 that brought an ad before, so the refusal
            // comes from VIP and not from the pacing.
            VIP.Instance.IsEnabled = true;
            Assert.False(ShowsAfter(40));
        }, PlayOptions.InWindow with { Home = home });
    }

    [Fact]
    public void An_app_open_ad_comes_up_behind_its_loading_screen() => SdkPlay.WithAdUnits(game =>
    {
        game.StartSdk();
        Zorp.Instance.StartRoutine(Zorp.Instance.FirstAOAdLoadRoutine());
        game.Seconds(31);
        var completions = 0;
        ZorpAds.Instance.ShowAO(() => completions++);
        // The two waits run in this order, so the loading screen has to be seen before the card.
        game.Until(() => game.Shows("Loading.."), seconds: 1.5f);
        game.Until(() => game.Shows("HOUSE AD"), seconds: 2.2f);
        game.Seconds(6);

        // Completions are counted rather than flagged, so a second call of the callback would fail
        // the test too.
        Assert.Equal((1, false), (completions, ZorpAppOpenScreen.Instance.IsShowing()));
    });

    [Fact]
    public void A_counted_button_opens_after_its_ads_and_the_free_period_ends_on_time() => Play.Engine(game =>
    {
        game.StartSdk();
        var (label, icon, opened) = (Ui.Text(""), Ui.Icon(null), 0);
        var button = new SceneObject("Counted").Spawn().Add(new CountedRewadAdsButton
        {
            CountedDrawer = new CountedButtonDrawer
            {
                Text = label,
                Image = icon,
                LocksSprite = Icons.Lock,
                OpenSprite = Icons.Gift,
            },
            TargerCount = 2,
            CounterName = "gift",
            OnCounterEnded = () => opened++,
        });
        // With a target of 2, the first ad gives "Watch 1/2", the second reaches the target and
        // gives "Get", and the third press starts the count again at 0.
        foreach (var expected in (string[])["Watch 1/2", "Get", "Watch 0/2"])
        {
            button.Increment();
            game.Seconds(6);
            Assert.Equal(expected, label.Text);
        }

        Assert.Equal(1, opened);
        Assert.False(AdsFreePolicy.Instance.AdsFree);
        (FirebaseParameters.MinutesWithoutAds, GameTime.Scale) = (0.1f, 0f);
        // 0.1 minutes is 6 seconds, and the zero time scale means the period must run on time that
        // the scale does not stop. It still holds at 5.9 seconds and must end by 6.1.
        AdsFreePolicy.EnableFreeTime();
        button.Owner.Add(new AdsPolicyTimerIncrementor());
        game.Seconds(5.9f);
        Assert.True(AdsFreePolicy.Instance.AdsFree);
        game.Until(() => !AdsFreePolicy.Instance.AdsFree, seconds: 0.2f);
    });

    [Fact]
    public void The_daily_bonus_draws_a_counted_button_as_the_ads_watched_of_those_asked() => Play.Engine(game =>
    {
        game.StartSdk();
        var label = Ui.Text("");
        var button = new SceneObject("Counted").Spawn().Add(new CountedRewadAdsButton
        {
            CountedDrawer = new DailyBonusCounterButtonDrawer { Label = label },
            TargerCount = 3,
            CounterName = "daily",
        });
        // The short wait lets the button draw its count before any press.
        game.Seconds(0.1f);
        Assert.Equal("0/3", label.Text);
        button.Increment();
        game.Seconds(6);
        Assert.Equal("1/3", label.Text);
    });

    private static IEnumerable<string> AdEvents(Playtest game) =>
        game.Reports(service: "second_analytics").Select(report => $"{report.Name} {report["result"]}");
}
