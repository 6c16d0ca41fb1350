/*
 * Drives the classic menu scene by clicks and checks which of its menus is open, what is on screen
 * and what is stored. OpenClassicMenu loads the scene and returns its UIMainMenu, and tests start
 * there after opening the game's own menu. Two notes steer what the scene opens with: the
 * "MainMenuSettings" record, which reopens a list, and the request to open the garage. Both are
 * used up by opening the menu, so the tests check that they are gone afterwards.
 */
namespace Torvane.Tests;

/// <summary>The classic main menu, its options column and its endurance list, in the menu's own scene.</summary>
public sealed class ClassicMainMenuTests
{
    [Fact]
    public void The_menu_reopens_what_the_record_names_and_forgets_the_record_at_once() => Play.Game(game =>
    {
        game.OpenMenu();
        (string? Record, bool MainOpen, bool ListOpen)[] cases =
        [
            (null, true, false),
            ("""{"GameType":0,"LevelNumber":2}""", false, false),
            ("""{"GameType":1,"LevelNumber":0}""", false, true),
            ("""{"GameType":9,"LevelNumber":0}""", false, false),
        ];
        // Belongs to the last case, GameType 9, which opens neither menu and logs this error; it
        // is announced before the loop because an error is otherwise unexpected.
        game.ExpectError("cannot reopen Endless");
        foreach (var (record, mainOpen, listOpen) in cases)
        {
            if (record is not null)
                Preferences.SetText("MainMenuSettings", record);
            var main = OpenClassicMenu(game);
            // The third value is whether the record still exists: it must be gone even when
            // nothing could be reopened from it, or the next opening would meet it again.
            Assert.Equal((mainOpen, listOpen, false),
                (main.MenuEnabled, main.ui_Endurance_menu!.Require<UILevelsMenu>().MenuEnabled,
                Preferences.Has("MainMenuSettings")));
        }
    });

    [Fact]
    public void Nothing_lies_over_the_main_menu_and_the_stand_shades_only_itself() => Play.Game(game =>
    {
        game.OpenMenu();
        var main = OpenClassicMenu(game);
        game.Seconds(1);
        foreach (var button in (UIPositionLerp[])
            [main.ui_buttonShortRuns, main.ui_buttonEndurance, main.ui_button_options, main.ui_buttonMissions])
        {
            // An empty list means that nothing on screen lies over the button and would take its
            // clicks.
            Assert.Empty(Playtest.Covering(button));
        }

        var stand = Find.Require<UIGarageMenu>();
        // The shade belongs to the stand: it comes with the garage and must go once the Play tab
        // is chosen, or it would darken the other screens.
        main.OpenGarage(() => { }, null);
        game.Seconds(1);
        Assert.True(stand.ui_shade!.ActiveInHierarchy);
        main.UiMenu!.TabsMenuTabSelector("Play");
        game.Seconds(1);
        Assert.False(stand.ui_shade.ActiveInHierarchy);
    });

    [Fact]
    public void The_endurance_button_keeps_its_record_and_back_leads_to_the_menu_and_then_home() => Play.Game(game =>
    {
        game.OpenMenu();
        var main = OpenClassicMenu(game);
        game.Click("ENDURANCE");
        game.Seconds(1);
        var list = main.ui_Endurance_menu!;
        Assert.True(game.Shows("ENDURANCE") && game.CanClick("MONUMENT VALLEY"));
        // The record is written as soon as the list opens, before a level is chosen.
        Assert.Equal("""{"GameType":1,"LevelNumber":0}""", Preferences.GetText("MainMenuSettings"));
        Assert.False(main.MenuEnabled);

        game.Click("Button_Back");
        game.Seconds(1);
        // Going back clears the record too, so the next opening starts with the main menu and not
        // with the list.
        Assert.True(main.MenuEnabled && !Preferences.Has("MainMenuSettings"));
        Assert.False(Seen(list.Require<UILevelsMenu>()));
        game.Click("Button_Home");
        // Waits for the panel as well as the scene index, since the menu is of use only once its
        // objects exist.
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene && Find.ByType<MainPanel>() is not null);
    });

    [Fact]
    public void The_endurance_record_travels_through_a_run_and_brings_the_player_back_to_the_list() => Play.Game(game =>
    {
        game.OpenMenu();
        OpenClassicMenu(game);
        game.Click("ENDURANCE");
        game.Click("MONUMENT VALLEY");
        game.Click("Button_Play");
        // The type needs its full name, because inside Torvane.Tests a plain Game means the
        // namespace Torvane.Game.
        game.Until(() => ClassicScenes.IsLevel && Find.ByType<Torvane.Game.Game>() is not null);
        game.Seconds(1);
        Assert.False(Preferences.Has("MainMenuSettings"));

        // The run starts with no record stored, so this call has to write it again; the menu
        // opened next then shows the list and uses the record up.
        Find.Require<Torvane.Game.Game>().TrySetMainMenuSetting();
        var main = OpenClassicMenu(game);
        Assert.True(main.ui_Endurance_menu!.Require<UILevelsMenu>().MenuEnabled && !main.MenuEnabled);
        Assert.False(Preferences.Has("MainMenuSettings"));
    });

    [Fact]
    public void An_option_flips_once_for_a_double_click_and_back_closes_it() => Play.Game(game =>
    {
        game.OpenMenu();
        var main = OpenClassicMenu(game);
        game.Click("OPTIONS");
        var options = Find.Require<UIPauseMenu>();
        game.Seconds(1);
        Assert.True(Seen(options.options_title!) && !Seen(options.menu_title));
        var sound = Find.AllByType<UIPauseMenuBtn>().Single(button => button.button_name == "SOUND");
        Assert.Equal("SOUND <color=#FFCC00>ON</color>", sound.btn_name_T!.Text);
        Assert.False(game.CanClick("MAIN MENU") || game.CanClick("BACK"));

        var place = game.PlaceOf("SOUND");
        game.ClickAt(place);
        // Three frames are far less than a double click, so the second click is ignored. Had both
        // counted, the sound would be back ON.
        game.Frames(3);
        game.ClickAt(place);
        Assert.Equal((false, "SOUND <color=#FFCC00>OFF</color>"), (GameSettings.IsSoundEnabled, sound.btn_name_T.Text));
        // Once the double-click time has passed, a click at the same place counts again and turns
        // the sound back on.
        game.Seconds(UiControl.DoubleClickSeconds);
        game.ClickAt(place);
        Assert.True(GameSettings.IsSoundEnabled);

        var view = Find.AllByType<UIPauseMenuBtn>().Single(button => button.button_name == "VIEW DISTANCE");
        // Calls the handler directly, so this step checks the new value and its label without the
        // pointer.
        view.ButtonClicked();
        Assert.Equal("VIEW DISTANCE <color=#FFCC00>70%</color>", view.btn_name_T!.Text);

        game.Click("Button_Back");
        // Leaves time for the column to slide out, since its buttons are switched off only at the
        // end.
        game.Seconds(1.2f);
        Assert.True(main.MenuEnabled);
        Assert.False(sound.Owner.ActiveSelf || Seen(options.options_title!));
    });

    [Fact]
    public void The_reset_question_shows_and_its_no_brings_the_options_back() => Play.Game(game =>
    {
        game.OpenMenu();
        OpenClassicMenu(game);
        game.Click("OPTIONS");
        game.Click("RESET PROGRESS");
        game.Until(() => game.Shows("Reset Progress?"));
        game.Click("NO");
        game.Seconds(1.2f);
        Assert.False(game.Shows("Reset Progress?"));
        // Refusing must return the player to the options from which the question was asked, not to
        // the main menu.
        Assert.True(Find.Require<UIPauseMenu>().MenuEnabled && game.CanClick("SOUND"));
    });

    [Fact]
    public void The_reset_button_asks_first_and_a_yes_wipes_the_progress() => Play.Game(game =>
    {
        game.OpenMenu();
        // Gives the reset something to take: NO must leave the 500 alone, and YES must bring it to
        // 0.
        PlayerStats.Instance.RegularCurrency = 500;
        var main = OpenClassicMenu(game);
        game.Click("Button_ResetProgress");
        game.Until(() => game.Shows("Reset Progress?"));
        Assert.False(main.MenuEnabled);
        game.Click("NO");
        game.Seconds(1.2f);
        Assert.True(main.MenuEnabled && !game.Shows("Reset Progress?"));
        Assert.Equal(500, PlayerStats.Instance.RegularCurrency);

        game.Click("Button_ResetProgress");
        game.Click("YES");
        // The message marks the end of the reset, so the currency and the preferences are read
        // only after it.
        game.Until(() => game.Shows("PROGRESS RESET"));
        Assert.Equal(0, PlayerStats.Instance.RegularCurrency);
        Assert.False(Preferences.Has("IsTutorial"));
    });

    [Fact]
    public void A_run_s_request_opens_the_garage_once_and_the_bottom_buttons_mark_the_screen_that_is_open() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            MainMenu.TougleOpenGarageOnStart(true);
            // Asking does not use the request up, as the garage still opens below; opening the
            // menu does.
            Assert.True(MainMenu.IsNeedOpenGarage());
            var main = OpenClassicMenu(game);
            game.Seconds(1);
            var buttons = main.ui_menu_buttons!;
            Assert.True(Find.Require<CameraMenu>().GarageMode);
            Assert.False(MainMenu.IsNeedOpenGarage());
            Assert.Equal(Palette.Amber, buttons._garage.Text.Color);
            Assert.False(game.CanClick("Button_Play")); // nothing to drive from the menu's own garage

            game.Click("Back");
            game.Seconds(1);
            Assert.True(main.MenuEnabled && !Find.Require<CameraMenu>().GarageMode);
            Assert.NotEqual(Palette.Amber, buttons._garage.Text.Color);

            game.Click("Button_Map");
            game.Seconds(1);
            Assert.True(Find.Require<UIShortRunsLevelBlocks>().MenuEnabled);
            Assert.Equal((Palette.Amber, false), (buttons._map.Text.Color, game.CanClick("Button_Garage")));

            // The same scene is opened again with no request left, so the garage stays shut. The
            // new UIMainMenu has to be taken, because the old one went with its scene.
            main = OpenClassicMenu(game);
            game.Seconds(1);
            Assert.False(Find.Require<CameraMenu>().GarageMode);
            Assert.True(main.MenuEnabled && game.CanClick("Button_Garage"));
        });

    /// <summary>
    /// One visible graphic anywhere under the element's owner is enough to count it as seen.
    /// </summary>
    private static bool Seen(Component element) =>
        ShownGraphic.All().Exists(shown => shown.IsSeen && shown.Graphic.Owner.IsWithin(element.Owner));

    /// <summary>
    /// Waits for the scene and then for its menu object, and lets half a second pass so that the
    /// menu can act on its record or request before the caller looks. The result is valid until the
    /// scene is loaded again.
    /// </summary>
    private static UIMainMenu OpenClassicMenu(Playtest game)
    {
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu && Find.ByType<UIMainMenu>() is not null);
        game.Seconds(0.5f);
        return Find.Require<UIMainMenu>();
    }
}
