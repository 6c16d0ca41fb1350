/*
 * Takes the daily bonus window and then the piggy bank through their states in one continuous
 * game, with a picture of each. Between openings the test rewrites the shared PlayerStats, and
 * every rewrite comes after the window has closed, so that the next click on Rewards opens it on
 * the new state.
 */
namespace Torvane.Tests;

/// <summary>The bonus window and the piggy bank's window, as a player meets them.</summary>
public sealed class RewardPictures
{
    [Fact]
    public void The_bonus_and_piggy_windows_fit_the_screen_in_each_of_their_states() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        // Nothing is clicked here: the bonus window must open by itself after the boot.
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        game.Seconds(1);
        game.CheckScreen("bonus-first-day");

        var service = Find.Require<DailyRewardService>();
        game.Click("Collect");
        game.Until(() => !service.IsOpen);
        var profile = PlayerStats.Instance;
        profile.DailySequence = 3;
        profile.DailyPaidDays.Forget(); // as if day 2 had been paid three days ago
        profile.UpdateRewardDailyTime(App.UtcNow.AddDays(-3));
        game.Click("Rewards");
        game.Seconds(1);
        game.CheckScreen("bonus-missed-days");
        game.Click("GetVip");
        game.Click("CONFIRM");
        game.Seconds(2);
        game.CheckScreen("bonus-vip");
        game.Click("Collect");
        game.Until(() => !service.IsOpen);

        // Day 7 collected: the week stands checked, and there is nothing to collect.
        (profile.DailySequence, profile.DayMisseds) = (1, []);
        // A reward time of now means that today's bonus is taken, so Collect must not be clickable
        // and Escape has to close the window.
        profile.UpdateRewardDailyTime(App.UtcNow);
        game.Click("Rewards");
        game.Seconds(1);
        game.CheckScreen("bonus-week-collected");
        Assert.False(game.CanClick("Collect"));
        game.Press(Key.Escape);
        game.Until(() => !service.IsOpen);

        profile.AddPiggyBank(820, percent: 100);
        game.Seconds(5);
        game.CheckScreen("lobby-piggy");
        game.Click("Piggy");
        game.Seconds(1);
        game.CheckScreen("piggy-bank");
        game.Click("BreakPig");
        game.Click("CONFIRM");
        // The pause is timed to catch the bank while it breaks; the finished state is awaited
        // through CollectPig becoming clickable.
        game.Seconds(1.6f);
        game.CheckScreen("piggy-bank-breaking");
        game.Until(() => game.CanClick("CollectPig"), seconds: 10);
        game.Seconds(0.6f);
        game.CheckScreen("piggy-bank-broken");
    }, PlayOptions.InWindow);
}
