namespace Torvane.Tests;

/// <summary>
/// Lobby windows on their way out: clicks during the closing clip do nothing more, and a second click of a double
/// click does not press what the window uncovered.
/// </summary>
public sealed class ClosingWindowTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    [Fact]
    public void A_collect_clicked_as_the_missions_window_closes_pays_nothing_and_reaches_nothing_under_it() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
            Find.Require<MissionManager>().MissionList.Save();
            SceneLoader.Load(LevelNames.MenuScene);
            game.Seconds(3);
            game.PassDailyBonus();
            var window = Find.Require<MissionMenuWindow>();
            if (!window.IsOpen)
                game.Click("Missions");
            game.Seconds(1);
            var plate = Plate(window.MissionsMenu);
            game.Click("Close");
            game.Seconds(1);
            var place = PlaceUnder(game, plate);
            game.Click("Missions");
            game.Seconds(1);
            var list = Find.Require<MissionManager>().MissionList;
            var first = list.ActiveMissions[0];
            var collect = Find.Require<MissionsMenu>().MissionList.Rows.First(row => row.MissionName == first.Name)
                .UpButton;
            Assert.True(collect.AnswersPointer);
            var (gems, pressed) = (Profile.RegularCurrency, Spy());

            game.Click("Close");
            game.ClickOn(collect);
            game.ClickAt(place);
            game.Seconds(UiClips.HideSeconds);
            Assert.False(window.IsOpen || window.MissionsMenu.Owner.ActiveInHierarchy);
            game.ClickAt(place);
            game.ClickOn(collect);
            game.Seconds(2);
            Assert.Equal(["Close"], pressed.Select(button => button.Owner.Name));
            Assert.Equal(gems, Profile.RegularCurrency);
            Assert.DoesNotContain(first.Name, list.GetClosetMission());
            Assert.True(Find.Require<MainPanel>().CanUseBattons());

            // Once no double click can be under way, a click there is the lobby's.
            game.ClickAt(place);
            Assert.Equal(2, pressed.Count);
        });

    [Fact]
    public void A_name_saved_by_a_slow_double_click_is_saved_once_and_the_click_reaches_nothing_under_it() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            game.Click("Settings");
            game.Click("PlayerName");
            var panel = Find.Require<PlayerSetting_Panel>();
            var plate = Plate(panel);
            game.Click("Close");
            game.Seconds(1);
            var place = PlaceUnder(game, plate);
            game.Click("PlayerName");
            var (save, pressed, saved) = (game.PlaceOf("SAVE"), Spy(), 0);
            Profile.NameChanged += () => saved++;

            // The second click lands as the window goes, the third when the first could no longer be half of a
            // double click with it.
            game.ClickAt(save);
            game.ClickAt(save);
            game.Seconds(UiClips.HideSeconds / 2);
            game.ClickAt(place);
            game.Seconds(UiControl.DoubleClickSeconds - UiClips.HideSeconds / 2);
            Assert.False(panel.Owner.ActiveSelf);
            game.ClickAt(place);
            game.Seconds(1);
            Assert.Equal(["SAVE"], pressed.Select(button => button.Caption.Text));
            Assert.Equal(1, saved);

            game.ClickAt(place);
            Assert.Equal(2, pressed.Count);
        });

    private static UiArea Plate(Component window) => window.Owner.Require<WindowFrame>().Panel.Rect.CanvasArea;

    /// <summary>The middle of a button that a click could reach now and that lies under a window's plate.</summary>
    private static Vector2 PlaceUnder(Playtest game, UiArea plate)
    {
        var reachable = game.ClickableNames;
        var under = Find.AllByType<Button>().First(button => reachable.Contains(button.Owner.Name)
            && button.Owner.ActiveInHierarchy && plate.Contains(button.Rect.CanvasArea.Center));
        return Playtest.PointerPositionOf(under);
    }

    /// <summary>Notes every press of a button on the screen now.</summary>
    private static List<Button> Spy()
    {
        var pressed = new List<Button>();
        foreach (var button in Find.AllByType<Button>())
            button.AddListener(() => pressed.Add(button));
        return pressed;
    }
}
