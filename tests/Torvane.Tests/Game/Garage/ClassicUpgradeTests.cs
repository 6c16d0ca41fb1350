/*
 * Checks the classic upgrade stand, from its text and bar arithmetic up to whole purchases. Tests
 * of the stand mostly begin with ClassicStand.Open, which sets the gems, builds the menu and waits
 * for it to appear; then they click, let the animations run for a set time and read gems, stages
 * and bars. Fuel, previews and the list of calls are static, so a test sets what it depends on,
 * and a low or empty tank is set before the stand opens.
 */
using static Torvane.Tests.ClassicStand;

namespace Torvane.Tests;

/// <summary>The price, stage blocks and bars of the classic upgrade stand, and what it sells.</summary>
public sealed class ClassicUpgradeTests
{
    private const string Bought = "<color=#96FFAAFF>";
    private const string Offered = "<color=#FFFFFFFF>";

    private const string Block = "█ ";
    private const string Dim = "<color=#E5AB91FF>█ </color>";

    [Fact]
    public void A_line_shows_a_block_for_each_stage_after_the_first_with_those_to_buy_dimmed()
    {
        // A maximum of 6 gives five blocks, since the first stage has none; a current stage of 2
        // leaves two plain and three dimmed.
        Assert.Equal(Block + Block + Dim + Dim + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 6), accent: 0, preview: false, offset: 0));
        // The preview colours the block after the bought ones, here the third, and accent 3 gives
        // the same colour as Bought.
        Assert.Equal(Block + Block + "<color=#96FFAAFF>" + Block + "</color>" + Dim + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 6), accent: 3, preview: true, offset: 0));
        // The offset shifts the count of bought blocks, 2 - 1 = 1, so the preview falls on the
        // second of three. Accent 7 gives the dim colour, so that block reads the same as Dim.
        Assert.Equal(Block + "<color=#E5AB91FF>" + Block + "</color>" + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 4), accent: 7, preview: true, offset: -1));
        Assert.Equal("", UIGarageBtn.StageUpdateDrawLine(new Line(0, 1), accent: 0, preview: true, offset: 0));
    }

    /// <summary>
    /// Minus one marks a line bought to its end, while 0 is still written as a price.
    /// </summary>
    [Theory]
    [InlineData(-1, "<color=#FFCC00>MAX</color>")]
    [InlineData(0, "$ <size=37>0</size>")]
    [InlineData(1500, "$ <size=37>1500</size>")]
    public void A_price_reads_in_dollars_and_a_line_bought_to_its_end_reads_max(int price, string text) =>
        Assert.Equal(text, UIGarageBtn.PriceText(price));

    /// <summary>
    /// The target is the level's share of 200, less 8, and at most 192: 1 of 10 gives 20 - 8 = 12,
    /// 15 of 15 gives 192, and 20 of 10 would give 392 and is held at 192.
    /// </summary>
    [Theory]
    [InlineData(15f, 15f, 192f)]
    [InlineData(1f, 10f, 12f)]
    [InlineData(20f, 10f, 192f)]
    public void A_bar_eases_toward_its_share_of_its_width(float level, float maximum, float target) =>
        Play.Engine(game =>
        {
            var width = 0f;
            for (var frame = 0; frame < 120; frame++)
            {
                width = UICarSpecs.FillerSize(width, level, maximum);
                game.Frames();
            }

            Assert.Equal(target, width, 0.01f);
        });

    [Fact]
    public void A_stage_is_bought_for_gems_once_shown_on_its_line_and_kept_by_the_car() => Play.Engine(game =>
    {
        var menu = Open(game, gems: 600);
        game.Click("ENGINE");
        game.Seconds(0.5f);
        Assert.True(game.Shows("Engine 1") && game.Shows("GO FASTER"));
        Assert.Equal((1f, 0f), (UICarSpecs.speed_preview, UICarSpecs.armor_preview));
        Assert.Equal((250, 0), (menu.btn_buy.item_price, Stage(menu, "up_engine")));

        game.Click("BUY");
        var engine = LineOf(menu, "up_engine");
        // The gems go and the stage counts at the click, before the panel's animation has run out:
        // 600 - 250 = 350.
        Assert.Equal((350, 1, UIBtnBuy.Purchased), (Gems, Stage(menu, "up_engine"), menu.btn_buy.button_text.Text));
        Assert.Equal(0f, UICarSpecs.speed_preview);

        // The panel goes on naming the stage, as bought, while its line offers the next stage at once.
        game.Frames(2);
        Assert.True(game.Shows(UIBtnBuy.StageBought) && game.Shows("Engine 1") && !game.Shows(UIBtnBuy.NextStage));
        Assert.Equal("500", engine.price.Text);
        // A second attempt while the panel still names the bought stage takes no gems and adds no
        // stage.
        menu.btn_buy.AttemptPurchase();
        Assert.Equal((350, 1), (Gems, Stage(menu, "up_engine")));
        game.Seconds(1f);
        Assert.StartsWith(Bought + Block, engine.stage.Text);

        // About two and a half seconds after the purchase the panel has closed by itself and the
        // lines can be clicked again.
        game.Seconds(1.5f);
        Assert.False(menu.btn_buy.Owner.ActiveSelf);
        Assert.Equal("500", engine.price.Text);
        Assert.True(game.CanClick("HANDLING"));
    });

    [Fact]
    public void Every_price_stands_the_same_way_after_its_gem_whatever_its_number_of_digits() => Play.Engine(game =>
    {
        var menu = Open(game, gems: 0);
        // The stages are added straight to the car, without gems or the buy button, so
        // BtnTextUpdate is called to bring the line to its new price of 1000.
        for (var stage = 0; stage < 3; stage++)
            menu.GetUpgrade().Upgrade("up_engine");
        menu.BtnTextUpdate();
        game.Seconds(1f);
        var (engine, handling) = (LineOf(menu, "up_engine"), LineOf(menu, "up_handling"));
        Assert.Equal(("1000", "250"), (engine.price.Text, handling.price.Text));
        Assert.Equal(Gap(handling), Gap(engine), 1f);
        Assert.InRange(Gap(engine), 10f, 60f);

        static float Gap(UIGarageBtn line) =>
            line.price.Rect.CanvasArea.Min.X - line.price_icon.Rect.CanvasArea.Max.X;
    });

    [Fact]
    public void Too_few_gems_a_line_at_its_end_and_the_gold_offer_are_refused() => Play.Engine(game =>
    {
        // One gem short of the first engine stage, which costs 250.
        var menu = Open(game, gems: 249);
        var nitro = LineOf(menu, "up_nitro");
        Assert.Equal((UIGarageBtn.MaxPrice, false), (nitro.price.Text, nitro.selectable));
        // Nitro is at its end from the start, so a click on its line opens no panel and the other
        // lines stay clickable.
        game.Click("NITRO");
        game.Seconds(0.5f);
        Assert.False(game.CanClick("BUY"));
        Assert.True(game.CanClick("ENGINE"));

        game.Click("ENGINE");
        game.Click("BUY");
        game.Seconds(2f);
        Assert.Equal((249, 0, UIBtnBuy.NotEnough), (Gems, Stage(menu, "up_engine"), menu.btn_buy.button_text.Text));
        Assert.True(menu.btn_buy.Owner.ActiveSelf);
        Assert.False(game.CanClick("BUY"));

        // The gold offer shows its price in tickets, as the buy button shows its own in gems.
        var gold = menu.btn_buy.price_gold_text;
        Assert.True(gold.Owner.ActiveInHierarchy && int.TryParse(gold.Text, out var tickets) && tickets > 0,
            gold.Text);
        game.Click("GOLD");
        Assert.Equal(UIBtnBuy.GoldNotReady, menu.btn_buy.button_gold_text.Text);
        game.Click("Cancel");
        game.Seconds(1.5f);
        Assert.False(menu.btn_buy.Owner.ActiveSelf);
        Assert.Equal(249, Gems);
    });

    [Fact]
    public void The_next_stage_of_a_chosen_line_is_offered_on_its_blocks_and_in_its_bar() => Play.Engine(game =>
    {
        var menu = Open(game, gems: 0);
        game.Click("CHASSIS");
        var chassis = LineOf(menu, "up_chassis");
        var shown = new HashSet<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            // The offered block changes colour over time, so the texts of 90 frames are gathered,
            // and one of them must start with the offered colour.
            shown.Add(chassis.stage.Text);
            game.Frames();
        }

        Assert.Contains(shown, text => text.StartsWith(Offered, StringComparison.Ordinal));
        Assert.Equal((1f, 0f), (UICarSpecs.armor_preview, UICarSpecs.speed_preview));
        var specs = menu.ui_car_specs;
        // The second filler is the preview and the first what the car has; the offer is the part
        // by which the preview is longer.
        Assert.True(specs.armor_filler2.Width > specs.armor_filler.Width + 20);

        game.Click("Cancel");
        game.Seconds(1f);
        Assert.Equal(0f, UICarSpecs.armor_preview);
        Assert.DoesNotContain("<color=#000000FF>", chassis.stage.Text);
        Assert.InRange(specs.armor_filler2.Width - specs.armor_filler.Width, -1f, 1f);
    });

    [Fact]
    public void Each_engine_stage_bought_lengthens_the_speed_bar_to_where_its_preview_reached() => Play.Engine(game =>
    {
        var menu = Open(game, gems: 1000);
        var specs = menu.ui_car_specs;
        for (var stage = 1; stage <= 2; stage++)
        {
            var before = specs.speed_filler.Width;
            game.Click("ENGINE");
            game.Seconds(1f);
            var promised = specs.speed_filler2.Width;
            Assert.True(promised > before + 10, $"{promised} after {before}");
            game.Click("BUY");
            // The wait outlasts the panel of the finished purchase, so that ENGINE can be clicked
            // for the second round; the 1000 gems cover 250 + 500.
            game.Seconds(2.5f);
            Assert.Equal(stage, Stage(menu, "up_engine"));
            Assert.Equal(promised, specs.speed_filler.Width, 1f);
        }
    });

    [Fact]
    public void The_fuel_bar_shows_the_tank_against_the_largest_and_its_preview_adds_a_full_tank_to_it() =>
        Play.Engine(game =>
        {
            var menu = Open(game, gems: 0);
            CarFuel.fuel_amount = 30;
            // X is the current level of the tank and Y the last, so full is what the car holds now
            // and largest is what the bar's whole length stands for.
            var car = Upgrades.Player!;
            var (full, largest) = (car.fuel_capacities[(int)car.up_fuel_level.X],
                car.fuel_capacities[(int)car.up_fuel_level.Y]);
            game.Seconds(2f);

            var specs = menu.ui_car_specs;
            Assert.Equal(30f / largest * 200f - 8f, specs.fuel_filler.Width, 0.5f);
            // The preview adds a full tank to the 30 already there, and stops at the bar's end of
            // 192.
            Assert.Equal(MathF.Min((30f + full) / largest * 200f - 8f, 192f), specs.fuel_filler2.Width, 0.5f);
        });

    [Fact]
    public void The_stand_drives_or_goes_back_as_it_was_opened_and_a_close_at_once_leaves_the_lines() =>
        Play.Engine(game =>
        {
            var menu = Open(game, gems: 0);
            // Null keeps the actions that Open gave, which is why Drove and WentBack are still
            // recorded further down.
            menu.MenuActivate(null, null);
            // A hide without force, asked for right after opening, is not carried out: the lines
            // are still there a second later.
            menu.StartRoutine(menu.MenuHide(fast: false, force: false));
            game.Seconds(1f);
            Assert.True(game.CanClick("ENGINE"));

            menu.MenuActivate(null, null);
            game.Click("Button_Play");
            game.Seconds(1.5f);
            Assert.Equal([Drove], Calls);
            Assert.Equal(50, CarFuel.fuel_amount);

            menu.MenuActivate(null, null);
            game.Seconds(1f);
            game.Press(Key.Escape);
            game.Seconds(1f);
            Assert.Equal([Drove, WentBack], Calls);
            Assert.False(game.CanClick("ENGINE"));

            // Configured with null, the stand offers no drive button, and the way back is found
            // under Missions.
            menu.Configurate(null).MenuActivate(null, null);
            game.Seconds(1f);
            Assert.False(game.CanClick("Button_Play"));
            game.Click("Missions");
            Assert.Equal([Drove, WentBack, WentBack], Calls);
        });

    [Fact]
    public void In_the_classic_menu_scene_the_stand_shows_its_car_in_place_of_the_backdrop_while_it_is_open() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            ClassicScenes.LoadMenu();
            game.Until(() => ClassicScenes.IsMenu && Find.ByName("Canvas/Background") is not null);
            var backdrop = Find.ByName("Canvas/Background")!;
            var menu = ClassicGarageMenu.Template.Instantiate(Find.ByName("Canvas")).Require<UIGarageMenu>();
            game.Frames(2);
            Assert.Same(CubemapContainer.Instance!.Menu, menu.CurrentCar!.BodyRenderer.Material.Cube);

            menu.MenuActivate(() => { }, () => { });
            game.Seconds(1f);
            Assert.False(backdrop.ActiveSelf);
            game.Click("Back");
            game.Seconds(1f);
            Assert.True(backdrop.ActiveSelf);

            menu.MenuActivate(null, null);
            game.Seconds(1f);
            game.Click("MENU");
            game.Seconds(1f);
            Assert.True(game.Shows("SURE?") && menu.Owner.ActiveInHierarchy);
            game.Click("SURE?");
            // IsMenu was true before the click as well, so it is the destroyed stand that shows
            // the scene was left.
            game.Until(() => menu.Owner.IsDestroyed && ClassicScenes.IsMenu);
        });

    [Fact]
    public void A_game_killed_after_a_purchase_comes_back_with_the_gems_spent_and_the_stage_kept()
    {
        using var home = new TestHome();
        // BuyTwoAndWait never returns, so the game ends only when this using block is left, after
        // the file has told that both stages are bought.
        using (var game = PlayProcess.StartEngine(BuyTwoAndWait, home))
            game.WaitUntil(() => home.Has("bought.txt"), "two stages bought", seconds: 60f);

        var (gems, engine, handling) = Play.AskEngine(game =>
        {
            // Open writes the gems it is given, so it is handed the balance as it was loaded; a
            // fixed number would hide what was stored.
            var menu = Open(game, gems: Gems);
            return (Gems, Stage(menu, "up_engine"), LineOf(menu, "up_handling").price.Text);
        }, home.Options);
        Assert.Equal((1000 - 250 - 250, 1, "500"), (gems, engine, handling));
    }

    private static void BuyTwoAndWait(Playtest game)
    {
        Open(game, gems: 1000);
        foreach (var line in new[] { "ENGINE", "HANDLING" })
        {
            game.Click(line);
            game.Click("BUY");
            game.Seconds(2.5f);
        }

        game.Home.Write("bought.txt", "");
        while (true)
            game.Frames();
    }

    /// <summary>
    /// A progress with a fixed stage and maximum. CurrentProduct throws, so the drawing must manage
    /// with those two numbers.
    /// </summary>
    private sealed class Line(int current, int max) : Progress(current)
    {
        public override int Max => max;

        public override UpgradeProduct CurrentProduct => throw new NotSupportedException();
    }

    [Fact]
    public void The_drive_button_stands_in_the_middle_unless_the_refuel_offer_stands_beside_it() =>
        Play.Engine(game =>
        {
            // A low tank, set before the stand opens, brings the refuel offer, which moves the
            // drive button more than 200 to the left.
            CarFuel.fuel_amount = 5;
            var menu = Open(game, gems: 0);
            var (drive, refuel) = (menu.btn_play.Owner, menu.btn_fuel);
            Assert.True(refuel.ActiveSelf);
            Assert.True(drive.LocalPosition.X < -200f, $"{drive.LocalPosition.X}");

            game.Click("Button_Fuel");
            game.Seconds(1.5f);
            Assert.Equal(0f, drive.LocalPosition.X, 1f);

            menu.StartRoutine(menu.MenuHide(fast: true, force: true));
            game.Seconds(1f);
            // Opened again after the refuel, the stand makes no offer and the drive button stays
            // in the middle.
            menu.MenuActivate(null, null);
            game.Seconds(1.5f);
            Assert.False(refuel.ActiveSelf);
            Assert.Equal(0f, drive.LocalPosition.X, 1f);
        });

    [Fact]
    public void The_refuel_offer_reads_in_the_classic_menu_after_a_run_left_with_the_car_alive() => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu && Find.ByType<UIMainMenu>() is not null);
        (CarFuel.fuel_amount, Game.Game.player_alive) = (0, true);
        Find.Require<UIMainMenu>().OpenGarage(() => { }, null);
        game.Seconds(2);
        Assert.True(game.Shows("REFUEL FOR FREE"));
    });

    [Fact]
    public void Handling_bought_after_a_tyre_stage_sets_the_lines_from_its_table_but_lowers_none() =>
        Play.Engine(game =>
        {
            var menu = Open(game, gems: 5000);
            foreach (var line in (string[])["TYRES", "HANDLING", "HANDLING"])
            {
                game.Click(line);
                game.Click("BUY");
                game.Seconds(2.5f);
            }

            var car = menu.GetUpgrade();
            // Two handling stages bring the brakes to 1 and the suspension to 2, while the tyres
            // keep the stage bought before them.
            Assert.Equal((2, 1, 1, 2), (Stage(menu, "up_handling"), Stage(menu, "up_tyres"), Stage(menu, "up_brakes"),
                Stage(menu, "up_suspension")));
            Assert.Equal((1f, 2f), (car.up_tyres_level.X, car.up_suspension_level.X));
        });

    [Fact]
    public void Drive_with_an_empty_tank_says_that_it_needs_fuel_and_does_not_drive() => Play.Engine(game =>
    {
        CarFuel.fuel_amount = 0;
        // The list is static, so it is emptied for the check below to speak of this visit only.
        Calls.Clear();
        var menu = Open(game, gems: 0);
        game.Click("Button_Play");
        game.Frames(5);
        Assert.True(game.Shows("need fuel"), string.Join(" | ", game.Texts));
        // Two seconds is longer than the 1.5 within which a drive with fuel has called its action.
        game.Seconds(2f);
        Assert.Empty(Calls);
        Assert.Equal(0, CarFuel.fuel_amount);
    });
}
