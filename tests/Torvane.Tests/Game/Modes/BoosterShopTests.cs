/*
 * Opens the shop on its own canvas, clicks its tiles and checks captions, payments, saved use
 * counts and reports. OpenShop sets the saved progress and builds the shop, and ClickTile then
 * picks a tile by its place in the list. What a tile offers depends on the saved progress and on
 * how often its booster was used, so both are set before the shop opens.
 */
using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Tests;

/// <summary>The booster shop: unlocks by level, the free first use, and its prices.</summary>
public class BoosterShopTests
{
    [Fact]
    public void Boosters_unlock_every_five_levels_from_the_tenth() => Play.Engine(_ =>
    {
        var all = BoosterManager.BoostersList.AllBoosters;
        Assert.Equal(9, all.Select(booster => booster.BoosterType).Distinct().Count());
        // Progress counts from nought, so 9 is the tenth level. Each further five unlock one more:
        // 9 gives 1, 14 gives 2, and 9 + 8 × 5 = 49 gives all 9.
        foreach (var (progress, unlocked) in new[] { (8, 0), (9, 1), (13, 1), (14, 2), (49, 9) })
        {
            Preferences.SetInt("Progress", progress);
            Assert.Equal(unlocked, all.Count(booster => BoosterIsActive(booster.BoosterType)));
        }
    });

    [Fact]
    public void The_first_use_is_free_and_a_later_one_is_paid_once_however_fast_the_clicks() => Play.Engine(game =>
    {
        PlayerStats.Instance.AddCurrency(1000, Currency.Regular);
        var gems = PlayerStats.Instance.RegularCurrency;

        foreach (var (caption, price) in new[] { ("TRY FOR FREE", 0), ("Buy booster", 200) })
        {
            var shop = OpenShop(game, progress: 9);
            ClickTile(game, 1);
            // Progress 9 unlocks only the first booster, so tile 1 is locked and clicking it must
            // not bring up the start caption.
            Assert.False(game.Shows("Quick Start"), "a locked booster was selected");
            ClickTile(game, 0);
            Assert.True(game.Shows(caption));

            shop.Start.Invoke();
            // The second call comes before any frame has passed, so the shop is still there to
            // take it and must not charge again.
            shop.Start.Invoke();
            game.Until(() => !shop.IsOpen);

            // The balance was read once before the loop, and the first pass costs nothing, so the
            // second pass must end exactly 200 lower.
            Assert.Equal(gems - price, PlayerStats.Instance.RegularCurrency);
            Assert.True(ShieldBooster());
            // The call above used the shield up, so a second one finds none.
            Assert.False(ShieldBooster());
        }

        // A newly made list sees both uses, so the count comes from storage, and the doubled start
        // added one per pass.
        Assert.Equal(2, new BoostersList().Find(BoosterType.Shield)!.UsedTimes);
    });

    [Fact]
    public void The_shop_shows_every_kind_of_price() => Play.Engine(game =>
    {
        PlayerStats.Instance.AddCurrency(260, Currency.Regular);
        // Uses up the free try of three boosters, so that their real prices show. Progress 36
        // unlocks six (9, 14, 19, 24, 29, 34), which makes index 5 the last open tile.
        foreach (var index in (int[])[0, 2, 5])
            BoosterManager.BoostersList.UseBooster(BoosterManager.BoostersList.AllBoosters[index]);
        OpenShop(game, progress: 36);
        game.CheckScreen("booster-shop");
        ClickTile(game, 5);
        game.CheckScreen("booster-shop-ticket");
        ClickTile(game, 2);
        game.CheckScreen("booster-shop-ad");
        // With the ad booster chosen the plain start is closed; giving up the booster opens it
        // again.
        Assert.False(game.CanClick("StartButton"));
        game.Click("NoBooster");
        Assert.True(game.CanClick("START"));
    }, PlayOptions.InWindow);

    [Fact]
    public void Esc_and_the_close_start_the_run_with_no_booster_and_nothing_paid_whatever_was_chosen() =>
        Play.Engine(game =>
    {
        // Enough for the 200 price, so an unchanged balance shows that leaving bought nothing, not
        // that the gems ran short.
        PlayerStats.Instance.AddCurrency(1000, Currency.Regular);
        BoosterManager.BoostersList.UseBooster(BoosterManager.BoostersList.AllBoosters[0]);
        var gems = PlayerStats.Instance.RegularCurrency;
        foreach (var leave in (Action[])[() => game.Press(Key.Escape), () => game.Click("Close")])
        {
            var shop = OpenShop(game, progress: 36);
            game.Seconds(1); // the tile that opens under the pointer takes no click in its first moment
            ClickTile(game, 0);
            Assert.True(game.Shows("Buy booster"));
            leave();
            game.Until(() => !shop.IsOpen);
            Assert.Equal(gems, PlayerStats.Instance.RegularCurrency);
            Assert.Null(ActiveBooster);
            // Removes the whole canvas, so the next pass finds only its own tiles by index.
            shop.Owner.Parent!.Destroy();
            game.Frames(2);
        }

        // Each of the two ways out reports a run started without a booster.
        Assert.Equal(2, game.Reports("booster_used").Count(report => $"{report["type"]}" == "Nothing"));
    });

    private static BoosterShop OpenShop(Playtest game, int progress)
    {
        SoundRack.Cues().Spawn();
        Preferences.SetInt("Progress", progress);
        // The job and the saved progress are set before the shop is built and started, and the
        // half second afterwards gives it time to open.
        LevelManager.CurrentJob = new Accident();
        var shop = BoosterShopScreen.Build();
        Ui.Canvas("Canvas", 0, shop).Owner.Spawn();
        shop.StartUP();
        game.Seconds(0.5f);
        return shop;
    }

    private static void ClickTile(Playtest game, int index)
    {
        game.ClickOn(Find.AllByType<BoosterTile>()[index]);
        game.Seconds(0.5f);
    }
}
