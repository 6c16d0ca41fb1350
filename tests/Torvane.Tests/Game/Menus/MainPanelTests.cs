/*
 * Plays the main panel from boot to run start: stored settings, ticket payment, the skipped
 * garage, the garage tutorial, mode banners and the start-up queue. Tests about what outlasts a
 * restart launch twice over one TestHome, the first launch changing things and the second reading
 * them back. Others reload the lobby scene within one session, which keeps static state such as
 * the queue. The drive button and the currency counter are built by hand in an open lobby, and
 * Tabs stands in for the tab bar.
 */
using static Torvane.Game.Runs.StartupActionType;

using System.Globalization;

namespace Torvane.Tests;

/// <summary>
/// The lobby's main panel: settings, paid starts, the way to the next level, banners and the start-up queue.
/// </summary>
public sealed class MainPanelTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    [Fact]
    public void Every_setting_is_still_there_after_a_restart()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            foreach (var control in (string[])["Settings", "SOUND", "MUSIC", "VIBRATION", "SD", "BOOSTER SHOP"])
                game.Click(control);

            game.Click("PlayerName");
            var field = Find.Require<TextInput>();
            Assert.Matches("^[a-zA-Z0-9_]+$", field.Text);
            // A rival's name made of letters only, put in upper case, must still be refused as
            // used, so the comparison ignores case.
            var taken = RaceMode_EnemyList.Load().Players.First(rival => rival.Name.All(char.IsLetter)).Name;
            foreach (var (name, complaint) in new[] { (taken.ToUpperInvariant(), "Already Used!"), ("", "Empty") })
            {
                field.Text = name;
                game.Click("SAVE");
                Assert.True(game.Shows(complaint));
            }

            game.Click("NameField");
            // Typed through the field, unlike the names set directly above, so the space and the
            // exclamation mark are dropped: the second launch shows Fastone_7.
            game.Type("Fast one_7!");
            game.Click("SAVE");
            game.Click("Close");
            game.Until(() => game.CanClick("Shop"));
        }, home.Options);

        Play.Game(game =>
        {
            var settings = game.OpenMenu().settings_Panel;
            game.Click("Settings");
            game.Seconds(1);
            Assert.True(game.Shows("Fastone_7"));
            Assert.False(GameSettings.IsSoundEnabled || Vibration.IsHapticAllowed() || Music.music_volume > 0);
            Assert.Equal(0, (int)QualityController.QualityLevel);
            // Compares sprites by reference, so the four switches must use the very picture that
            // SwitchLook holds for off.
            Assert.All(
                [settings.sound_IMG, settings.music_IMG, settings.vibration_IMG, settings.BoostersButton],
                image => Assert.Same(settings.SwitchLook.Inactive, image.Sprite));
        }, home.Options);
    }

    [Fact]
    public void A_paid_start_takes_one_ticket_and_with_none_changes_nothing() => Play.Game(game =>
    {
        var menu = game.OpenMenu();
        // With no ticket the start must be refused without a trace: the menu stays clickable and
        // GameRun stays false.
        Profile.RemoveAllTickets();
        menu.StartGame(GameType.RaceKnockout);
        game.Frames();
        Assert.True(game.CanClick("Shop") && !MainPanel.GameRun);

        Profile.AddCurrency(2, Currency.Gold);
        menu.StartGame(GameType.Race);
        // A second start in the same frame must not be paid again: of two tickets one is left.
        // Nothing is clickable after that, since the start is under way.
        menu.StartGame(GameType.Race);
        game.Frames();
        Assert.Equal(1, Profile.GoldCurrency);
        Assert.Empty(game.ClickableNames);
    });

    [Fact]
    public void A_win_that_skips_the_garage_goes_straight_to_the_next_level_once() => Play.Game(game =>
    {
        AutoMainLevelLoader.SkipGarage = true;
        // Game time stands still, as it may after a run, so the way to the next level must not
        // depend on it.
        GameTime.Scale = 0;
        Preferences.SetInt("IsTutorial", 1);
        game.Boot();
        game.Frames(2);
        // The flag is used up during the boot; left set, it would send the later return to the
        // menu onward as well.
        Assert.False(game.CanClick("Settings") || AutoMainLevelLoader.SkipGarage);
        // A missing service gives null, which fails Assert.False too, so the service has to be
        // there and be closed.
        Assert.False(Find.ByType<DailyRewardService>()?.IsOpen);
        game.Until(() => SceneLoader.ActiveIndex > MainMenuLoader.MenuSceneIndex);

        // The daily bonus waits for the first menu that the player sees.
        SceneLoader.Load(MainMenuLoader.MenuSceneIndex);
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        game.PassDailyBonus();
        game.Until(() => game.CanClick("Settings"));
    });

    [Fact]
    public void A_new_player_is_led_to_the_garage_button_once()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            Preferences.SetInt("IsTutorial", 1);
            game.Boot();
            game.Seconds(1);
            game.PassDailyBonus();
            var walk = Find.Require<TutorialUI>();
            // Single also checks that the walk has exactly one step.
            var garage = walk.Steps.Single().Button;
            Assert.Equal("GARAGE", garage.Owner.Name);
            Assert.True(walk.Hand.Owner.ActiveInHierarchy && walk.ImageMenuPanel.ActiveInHierarchy);
            Assert.False(game.CanClick("Shop"));
            var hand = walk.Hand.Rect.CanvasArea;
            Assert.True(garage.Rect.CanvasArea.Contains(new Vector2(hand.Center.X, hand.Max.Y))); // the finger's tip
            // The highlighted target is the button's size plus 40 in both directions: a button of
            // 200 by 80 needs a target of 240 by 120, within 0.01.
            Assert.InRange(Vector2.Distance(garage.Rect.Size + new Vector2(40), walk.Target.Size), 0, 0.01f);
            game.CheckScreen("lobby-tutorial");

            game.Click("GARAGE");
            game.Seconds(1);
            Assert.False(walk.Hand.Owner.ActiveInHierarchy || walk.ImageMenuPanel.ActiveInHierarchy);
            // This stored flag outlasts the session; the second launch over the same home must
            // then show no tutorial.
            Assert.Equal(1, Preferences.GetInt("IsTutorialGarageBt"));
            Assert.True(Find.Require<GarageMenu>().Owner.ActiveInHierarchy);
            game.Click("BACK");
            game.Until(() => game.CanClick("Shop"));
        }, home.Options with { WindowHeight = 960 });

        Play.Game(game =>
        {
            game.Boot();
            game.Seconds(1);
            game.PassDailyBonus();
            Assert.False(Find.Require<TutorialUI>().Tutorial.ActiveInHierarchy);
            game.Until(() => game.CanClick("Shop")); // uncovered under the pointer, it waits out its first moment
        }, home.Options);
    }

    [Fact]
    public void The_start_up_queue_plays_in_order_and_keeps_what_a_start_cuts_off() => Play.Game(game =>
    {
        game.OpenMenu();
        var queue = MainMenuStartUp.Instance;
        queue.AddAction(StartupActionType.OpenTourney);
        queue.AddAction(StartupActionType.OpenTourney);
        PiggyBank.Instance.AddCurrencyFromGame(40);
        queue.StartUp();

        // The tourney waits two seconds for a sign-in that never comes, and the piggy bank waits behind it.
        game.Seconds(1.5f);
        Assert.Equal(0, Profile.PiggyBankCurrency);
        Find.Require<MainPanel>().StartGame(GameType.Normal);
        // Together with the first 1.5 seconds this passes the tourney's two-second wait, so a
        // balance still at 0 shows that the accepted start stopped the queue.
        game.Seconds(1.5f);
        Assert.Equal(0, Profile.PiggyBankCurrency);

        // Back in the lobby the queue goes on by itself, and the 40 that were held back are paid
        // in.
        SceneLoader.Load("000");
        game.Seconds(3);
        Assert.Equal(40, Profile.PiggyBankCurrency);
    });

    [Fact]
    public void The_lobby_holds_a_banner_for_each_mode_that_it_introduces() => Play.Game(game =>
    {
        game.OpenMenu();
        // The comparison is by sequence, so the order in which the scene holds the banners counts
        // as well as their modes.
        Assert.Equal(
            [KnockOutBanner, HeistBanner, CyberBanner],
            Find.AllByType<PopupBanner>(includeInactive: true).Select(banner => banner.ModeType));
    });

    /// <summary>
    /// Level 31 with 16 races has long passed the three modes, so their flags are stored as true;
    /// 25 with 15 leaves them false, so that the banners can still come.
    /// </summary>
    [Theory]
    [InlineData(31, 16, true)]
    [InlineData(25, 15, false)]
    public void A_first_visit_marks_the_banners_of_modes_long_reached_as_shown(int career, int races, bool shown)
    {
        // Knockouts open later here, so that the race button does not introduce them as the menu opens.
        using var home = new TestHome().WithPreferences(("Progress", career), ("RaceProgress", races))
            .WithRemoteValues(("knockout_unlock_level", 99));
        Play.Game(game =>
        {
            game.OpenMenu();
            var flag = shown ? "true" : "false";
            // In a string opened with two dollar signs a single brace is plain text and {{flag}}
            // is filled in. The stored text must match exactly, key order included.
            Assert.Equal(
                $$"""{"CyberBanerShowed":{{flag}},"HeistBanerShowed":{{flag}},"KnocoutBanerShowed":{{flag}}}""",
                Preferences.GetText("BannersStartupInfo"));
            // Banners marked as shown must not block the queue for other actions.
            Assert.True(MainMenuStartUp.Instance.CanAdd(StartupActionType.ShowMissions));
        }, home.Options);
    }

    [Fact]
    public void The_classic_drive_button_spends_fuel_or_asks_for_it() => Play.Game(game =>
    {
        game.OpenMenu();
        var button = Ui.Button("DRIVE", ButtonStyle.Tintable, icon: Icons.Fuel);
        var (litres, drives) = (Ui.Text(""), 0);
        var drive = button.Owner.Spawn().Add(new UIBtnDrive
        {
            Fuel = new CarFuel(),
            Tabs = new Tabs(),
            button_text = button.Caption,
            fuel_icon = button.Owner.RequireChild("Icon").Require<Image>(),
            fuel_value = litres,
            btn_refuel = new SceneObject("Refuel"),
            color_default = Color.White,
            color_disabled = Palette.Dim,
            color_no_fuel = Palette.Red,
        });
        drive.SetButtonActon(() => drives++);

        // An empty tank changes the caption at once and runs no action; after 1.5 seconds the
        // caption and the button's position must be back where they were.
        CarFuel.fuel_amount = 0;
        drive.Drive();
        Assert.Equal("need fuel", button.Caption.Text);
        game.Seconds(1.5f);
        Assert.Equal(("DRIVE", 0f, 0), (button.Caption.Text, button.Owner.LocalPosition.X, drives));

        // One drive costs 10: from 15 litres 5 are left, the label reads 5L and the action has run
        // once.
        CarFuel.fuel_amount = 15;
        drive.Drive();
        game.Seconds(1.5f);
        Assert.Equal(("5L", 5, 1), (litres.Text, CarFuel.fuel_amount, drives));
    });

    [Fact]
    public void A_counter_counts_for_a_time_that_fits_its_way_and_falls_silent_when_hidden() => Play.Game(game =>
    {
        game.OpenMenu();
        var text = Ui.Text("");
        var counter = text.Owner.Spawn().Add(new CurrencyRenderer { CurrencyText = text });
        // The time grows more slowly than the amount: 300 takes 0.75 seconds, 1200 takes 1.2 and
        // 5000 takes 1.5.
        foreach (var (amount, seconds) in new[] { (300, 0.75f), (1200, 1.2f), (5000, 1.5f) })
        {
            var start = GameTime.RealTime;
            counter.Show(amount, 0);
            game.Until(() => !counter.isActive);
            // The counter stays active for 0.3 seconds past the count; the tolerance of 0.07
            // leaves room for whole frames. Real time is measured, since the counter does not
            // follow the game's scale.
            Assert.Equal(seconds + 0.3f, GameTime.RealTime - start, 0.07f);
            Assert.Equal($"{amount}", text.Text);
        }

        counter.ClearCurrency();
        game.Seconds(0.85f);
        // The last amount shown was 5000, so about halfway down to zero the text must stand near
        // 2500; a jump straight to 0 would fall outside the range.
        Assert.InRange(int.Parse(text.Text, CultureInfo.InvariantCulture), 2300, 2700);
        game.Until(() => !counter.isActive);

        // An end window counts while the run stands still.
        GameTime.Scale = 0f;
        counter.Show(400, 0);
        game.Until(() => !counter.isActive, seconds: 2);
        Assert.Equal("400", text.Text);
        GameTime.Scale = 1f;
        // Hiding the text's object, not a call to the counter, has to leave the last sound source
        // silent.
        text.Owner.SetActive(false);
        Assert.False(UISound.Instance.Sources[^1].IsPlaying);
    });

    /// <summary>
    /// Lets UIBtnDrive run without a real tab bar.
    /// </summary>
    private sealed class Tabs : IClassicTabs
    {
        public void TabsMenuTabSelector(string name) { }

        /// <summary>
        /// An empty sequence holds no waits, so the button's own steps go on without delay.
        /// </summary>
        public IEnumerable<Wait> TabBtnControl(string button_name, bool pressed_state, bool visible) => [];
    }
}
