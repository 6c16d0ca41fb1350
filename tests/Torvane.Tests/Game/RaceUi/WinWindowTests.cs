/*
 * Ends runs with a win and checks what the win window shows against what the player is paid. Each
 * test takes the balances it needs at a chosen moment, acts on the window, and compares the
 * balances afterwards, so where a balance is read decides what the difference covers. The tests go
 * through doubling by an ad, counting with time stopped, repeated clicks, sharing a picture and
 * the piggy bank's share.
 */
using System.Globalization;
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>The win window: doubling, counting, hurried clicks, and the piggy bank's share.</summary>
public class WinWindowTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void Doubling_a_chase_pays_the_same_before_and_after_the_escape_bonus(float secondsWaited) =>
        Play.Game(game =>
    {
        game.StartLevel(FirstLevel(level => level.PoliceCount > 0));
        var (gems, tickets) = (Runs.Gems, PlayerStats.Instance.GoldCurrency);
        game.EndRun(GameResult.Win);
        var paid = Runs.Gems - gems;
        // The win has already paid the reward and an equal escape bonus: a reward of 100 pays 200
        // here, and doubling must bring that to 400 whether the ad comes before or after the bonus
        // is shown.
        Assert.Equal(2 * LevelManager.Level.Reward, paid);

        game.Seconds(secondsWaited);
        game.WatchAdFor("DOUBLE");
        game.Seconds(3);
        Assert.Contains($"{paid * 2}", game.Texts);
        Assert.True(game.Shows("x2 Escape bonus"));
        Assert.False(game.CanClick("DOUBLE"));

        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == 1);
        Assert.Equal((gems + paid * 2, tickets + 4), (Runs.Gems, PlayerStats.Instance.GoldCurrency));
    });

    [Fact]
    public void The_reward_counts_and_leads_on_while_time_stands_still() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.EndRun(GameResult.Win);
        // With the scale at zero, the counter can finish and the menu can load only if neither
        // depends on scaled time.
        GameTime.Scale = 0;
        game.Seconds(4);
        var window = (WinWindow)Hud.WinWindow;
        Assert.Equal((false, $"{window.Reward}"), (window.Gems.isActive, window.Gems.CurrencyText.Text));

        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 5);
    });

    [Fact]
    public void Hurried_clicks_pay_once_and_load_the_next_level() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.EndRun(GameResult.Win);
        // The gems are read after the win has paid, so the equal balance at the end shows that
        // none of the clicks paid again.
        var (gems, window) = (Runs.Gems, (WinWindow)Hud.WinWindow);
        game.Click("Share");
        game.Click("OK");
        Assert.True(game.Home.Has("cache/shared img.png"));

        game.Click("NEXT");
        foreach (var button in new[] { window.NextButton, window.CollectButton, window.DoubleButton })
            game.ClickOn(button);
        game.Until(() => game.Shows("LOADING"));
        game.AwaitRun();
        Assert.Equal((gems, 1), (Runs.Gems, JobManager.Progress));
        Assert.True(game.Shows("LEVEL 2"));
    });

    [UnixFact]
    public void A_picture_shared_over_a_planted_link_leaves_what_the_link_leads_to_alone()
    {
        using var outside = Planted.Outside(out var target);
        Play.Game(game =>
        {
            game.StartLevel(1);
            game.EndRun(GameResult.Win);
            Planted.Link(game.Home.PathOf("cache/shared img.png"), target);
            game.Click("Share");
            game.Click("OK");
            // No link target means that the shared picture took the link's place as a file of its
            // own.
            Assert.Null(new FileInfo(game.Home.PathOf("cache/shared img.png")).LinkTarget);
        });
        Assert.Equal("kept", File.ReadAllText(target));
    }

    [Theory]
    [InlineData(LevelType.Regular, 0, false)]
    [InlineData(LevelType.Regular, 0, true)]
    [InlineData(LevelType.Regular, 1, false)]
    [InlineData(LevelType.Regular, 1, true)]
    [InlineData(LevelType.Time, 0, true)]
    [InlineData(LevelType.Bonus, 0, true)]
    public void The_piggy_share_on_show_is_what_reaches_the_bank(LevelType type, int police, bool doubled) =>
        Play.Game(game =>
    {
        game.StartLevel(FirstLevel(level => level.LevelType == type && level.PoliceCount == police));
        OvertakeCounter.TotalReward = 30; // a sum whose share is not whole
        // Read before the run ends, so that the difference at the end holds the whole share.
        var bank = PlayerStats.Instance.PiggyBankCurrency;
        game.EndRun(GameResult.Win);
        if (doubled)
            game.WatchAdFor("DOUBLE");
        game.Seconds(8);
        var window = (WinWindow)Hud.WinWindow;
        Assert.False(window.PiggyShare.isActive);
        var shown = int.Parse(window.PiggyShare.CurrencyText.Text, CultureInfo.InvariantCulture);
        Assert.True(shown > 0 && game.Shows($"{shown}"));

        // The share is the labelled percentage of the gems on show, with a chase's escape bonus in them.
        var percent = int.Parse(window.PiggyMultTxt.Text.Trim('+', '%'), CultureInfo.InvariantCulture);
        // The share is rounded up before it is doubled: 15% of 110 is 16.5, which gives 17 and
        // then 34, not 33.
        Assert.Equal((int)MathF.Ceiling(percent / 100f * window.Reward) * (doubled ? 2 : 1), shown);

        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        // The bank may change only some time after the menu has loaded, so the test waits for a
        // change before it compares the amount.
        game.Until(() => PlayerStats.Instance.PiggyBankCurrency != bank, seconds: 5);
        Assert.Equal(shown, PlayerStats.Instance.PiggyBankCurrency - bank);
    });
}
