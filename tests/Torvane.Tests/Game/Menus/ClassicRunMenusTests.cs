
/*
 * Builds small canvases by hand and puts the classic pause menu or the endurance list on them, so
 * that both are tested without driving a classic level. The pause menu is instantiated under a
 * canvas whose buttons carry the names it works with, and needs about two seconds before it can be
 * used. Fixture does the same for the list, with a single level card. The tests then toggle the
 * menus and check time, labels and visibility.
 */
namespace Torvane.Tests;

/// <summary>The classic pause menu in a run's canvas, and the endurance list's level buttons.</summary>
public sealed class ClassicRunMenusTests
{
    [Fact]
    public void Pausing_eases_time_to_a_stop_and_a_quick_close_still_ends_exactly_at_full_speed() => Play.Game(game =>
    {
        game.OpenMenu();
        var hud = Ui.Canvas("Hud", 5, Ui.Screen("UI_Section_Left",
            Ui.Button("II", ButtonStyle.Quiet).Named("Pause_Button").Turned(0),
            Ui.Button("V", ButtonStyle.Quiet).Named("Pause_Button_Back").Turned(180))).Owner.Spawn();
        var menu = ClassicPauseMenu.Template.Instantiate(hud).Require<UIPauseMenu>();
        game.Seconds(2); // it shows itself a moment after the run begins
        Assert.False(menu.main_menu_mode || menu.MenuEnabled || menu.btn_back!.ActiveSelf);
        // The back button is gone from its old path, though the menu still holds it in btn_back.
        Assert.Null(hud.FindChild("UI_Section_Left/Pause_Button_Back"));

        menu.MenuToggle(true);
        // Five frames are too few for the easing to end, so the menu is closed again while time is
        // between stopped and full speed.
        game.Frames(5);
        Assert.InRange(GameTime.Scale, 0.01f, 0.99f);
        menu.MenuToggle(false);
        Assert.Equal(0.3f, menu.time_pause_timer);
        Assert.Equal("II", menu.btn_pause_T!.Text);
        game.Until(() => menu.time_pause_timer <= 0f, seconds: 2);
        // Compared exactly: a close in the middle of the easing must not leave the game slightly
        // slow.
        Assert.Equal(1f, GameTime.Scale);

        game.Click("Pause_Button");
        // Half a second outlasts the 0.3 of the pause timer, so the scale has come to exactly 0.
        game.Seconds(0.5f);
        Assert.Equal((0f, "V", 0.5f), (GameTime.Scale, menu.btn_pause_T.Text, UI.ui_hidden));
        Assert.True(game.CanClick("MAIN MENU") && game.CanClick("SOUND"));
        // Without an argument the toggle flips the state, which here closes the open menu.
        menu.MenuToggle();
        game.Seconds(0.5f);
        Assert.Equal((1f, 0f), (GameTime.Scale, UI.ui_hidden));
        Assert.Equal(Quaternion.Identity, menu.btn_pause!.LocalRotation);
    });

    [Fact]
    public void A_run_asks_about_resetting_the_progress_over_its_pause_menu_and_no_brings_the_menu_back()
        => Play.Game(game =>
    {
        game.OpenMenu();
        var hud = Ui.Canvas("Canvas", 5, Ui.Screen("UI_Section_Left",
            Ui.Button("II", ButtonStyle.Quiet).Named("Pause_Button"))).Owner.Spawn();
        var menu = ClassicPauseMenu.Template.Instantiate(hud).Require<UIPauseMenu>();
        game.Seconds(2);
        // The question is the last of the canvas's children, which puts it over the pause menu.
        Assert.Equal(hud.Children.Last(), menu.ui_Dualog_Menu);

        game.Click("Pause_Button");
        game.Seconds(0.5f);
        game.Click("RESET PROGRESS");
        game.Until(() => game.Shows("Reset Progress?"));
        game.Click("NO");
        game.Seconds(1.2f);
        Assert.False(game.Shows("Reset Progress?"));
        Assert.True(menu.MenuEnabled && game.CanClick("SOUND"));

        // A key that only this test uses: when it vanishes after YES, the reset has cleared the
        // stored preferences as a whole and not just a few known ones.
        Preferences.SetInt("classic_reset_probe", 1);
        game.Click("RESET PROGRESS");
        game.Until(() => game.Shows("Reset Progress?"));
        game.Click("YES");
        game.Until(() => !Preferences.Has("classic_reset_probe"), seconds: 2);
    });

    [Fact]
    public void A_bound_button_leads_through_the_pause_menu_to_the_classic_menu_and_a_second_chance_binds_nothing()
        => Play.Game(game =>
    {
        game.OpenMenu();
        game.ExpectError("second chance");
        var home = Ui.Button("HOME", ButtonStyle.Quiet).Having(new ButtonActionSetter
        {
            _action = ButtonActionSetter.Actions.MainMenu,
        });
        // Stands away from HOME, so that the click below lands on HOME alone. Its action cannot be
        // bound here and logs the error announced above.
        var again = Ui.Button("AGAIN", ButtonStyle.Quiet).At(0, -600).Having(new ButtonActionSetter
        {
            _action = ButtonActionSetter.Actions.SecondChance,
        });
        var hud = Ui.Canvas("Hud", 5, home, again).Owner.Spawn();
        ClassicPauseMenu.Template.Instantiate(hud);
        game.Seconds(2);
        Assert.Contains(game.Errors, line => line.Contains("second chance"));

        game.Click("HOME");
        game.Until(() => ClassicScenes.IsMenu, seconds: 3);
    });

    [Fact]
    public void A_level_shows_its_best_as_a_share_and_opens_once_the_level_before_is_driven_far() => Play.Game(game =>
    {
        game.OpenMenu();
        var (list, level) = Fixture(previous: 2, level: 3);
        game.Frames(2);
        (float Previous, float Best, bool Open, string Share, Color Colour)[] cases =
        [
            (9999, 0, false, "0<size=49>%</size>", Color.Clear),
            (10000, 32000, true, "100<size=49>%</size>", Palette.Green),
            (10000, 33000, true, "103<size=49>%</size>", Palette.Amber),
        ];
        // Level 3 depends on the best of level 2: 9999 keeps it shut, 10000 opens it. Its own best
        // is shown as a share of 32000, and 33000 / 32000 = 1.03 reads 103, so the share is not
        // capped at 100.
        foreach (var (previous, best, open, share, colour) in cases)
        {
            (GameScoreMileage.mileage_best[2], GameScoreMileage.mileage_best[3]) = (previous, best);
            // Showing the list again makes the card take up the mileages just set.
            list.MenuToggle(true);
            game.Frames(2);
            Assert.Equal((open, !open, open), (level.Owner.Require<Button>().Interactable, level.ui_lock.ActiveSelf,
                level.ui_text.Owner.ActiveSelf));
            // For a shut level the colour in the table is not used; the share is expected to be
            // fully transparent.
            Assert.Equal((share, open ? colour : Palette.Amber.WithAlpha(0)),
                (level.ui_level_progress.Text, level.ui_level_progress.Color));
        }
    });

    [Fact]
    public void A_level_shown_again_while_it_slid_out_stays_on_the_list() => Play.Game(game =>
    {
        game.OpenMenu();
        var (list, level) = Fixture(previous: 2, level: 3);
        game.Frames(2);
        list.MenuToggle(true);
        game.Seconds(0.5f);

        list.MenuToggle(false);
        game.Seconds(0.2f);
        list.MenuToggle(true);
        // 0.2 and 0.4 make 0.6 seconds since the closing, longer than the 0.5 within which a
        // closing hides the card below. A hiding left over from the first closing would have
        // struck by now.
        game.Seconds(0.4f);
        Assert.True(level.Owner.ActiveSelf);

        list.MenuToggle(false);
        game.Seconds(0.5f);
        Assert.False(level.Owner.ActiveSelf);
    });

    /// <summary>
    /// Gives a list with one card. The previous number reaches the button only through level_name
    /// and the level's own through level_index, so a test must set the mileages at those same two
    /// indices.
    /// </summary>
    private static (UILevelsMenu List, UILevelsMenuBtn Level) Fixture(int previous, int level)
    {
        var padlock = Ui.Icon(null, 100);
        var name = Ui.Text("LEVEL");
        var share = Ui.Text("0");
        var card = Ui.Clickable(Ui.Card(1300, 360, name, share, padlock)).At(0, 400);
        var button = card.Owner.Add(new UILevelsMenuBtn
        {
            level_index = level,
            level_name = $"classic_level_{previous}",
            ui_lock = padlock.Owner,
            ui_text = name,
            ui_level_progress = share,
            ui_names_colors = [Palette.Dim, Palette.White],
            ui_level_progress_colors = [Palette.Amber, Palette.Green],
            Lerp = card.Owner.Add(new UIPositionLerp()),
        });
        // The card is put into the list before the list joins the spawned canvas, so the list
        // finds its button when it comes to life.
        var list = ClassicLevelsMenu.Template.Build().WithChildren(card.Owner);
        Ui.Canvas("Canvas", 5).Owner.Spawn().AddChild(list);
        return (list.Require<UILevelsMenu>(), button);
    }
}
