/*
 * Checks the rating rule as a plain calculation on RateUsConfig, then the path through a running
 * SDK from a won level to the answered panel and its report.
 */
namespace Torvane.Tests;

/// <summary>When the rating request is due, and the SDK's own panel.</summary>
public sealed class RatingTests
{
    /// <summary>
    /// Each case asks about level 5 in session 3, and -1 leaves a condition out. With the session
    /// alone, the first win is due and the second is not; with both set, the first win is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 1, false)]
    [InlineData(5, -1, 2, true)]
    [InlineData(4, -1, 1, false)]
    [InlineData(-1, 3, 1, true)]
    [InlineData(-1, 3, 2, false)]
    [InlineData(5, 3, 1, false)]
    public void At_the_fifth_win_in_the_third_session(int level, int session, int winsInSession, bool isDue) =>
        Assert.Equal(isDue, new RateUsConfig(level, session, 1).IsDue(5, 3, winsInSession));

    [Fact]
    public void A_due_request_displaces_the_interstitial_and_is_asked_once() => SdkPlay.WithAdUnits(game =>
    {
        SdkPlay.Override(("rate_us_show_level", 1), ("rate_us_type", 0));
        game.StartSdk();
        ZorpAnalytics.Instance.LogLevelEvent(1, LevelStatus.Success);
        // Ignoring the conditions rules out the usual limits as the reason why no ad holds the
        // game.
        ZorpAds.Instance.ShowInterstitial(null, ignoreConditions: true);
        game.Frames(3);
        Assert.False(GameLoop.IsHolding);

        ZorpReview.Instance.Show();
        game.Seconds(1);
        Assert.True(game.Shows("Please rate us"));
        game.CheckScreen();
        game.Click("YES");
        game.Seconds(1);

        Assert.False(game.Shows("Please rate us") || ZorpReview.Instance.ShouldShowThisLevel());
        Assert.Equal(
            """{"showed_session":1,"showed_level":1,"choice":1}""", game.Reports("rate_us_choice")[0].Parameters);
    });
}
