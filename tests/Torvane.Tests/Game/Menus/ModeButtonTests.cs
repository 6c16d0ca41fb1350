/*
 * Opens the lobby at a chosen career level and ticket count, presses mode buttons and checks what
 * follows: a popup, the shop, a choice window or a run. OpenLobby does the shared set-up and
 * returns the race button. Values the menu reads while opening, such as race progress or shown
 * banners, have to be stored before it is called. Where a run is expected, AwaitRun comes before
 * the game type is read.
 */
namespace Torvane.Tests;

/// <summary>
/// The lobby's mode buttons: the race button's states and popups, the race-type window, the knockout banner, and
/// the notes of locked tiles.
/// </summary>
public class ModeButtonTests
{
    private const string LevelsText =
        "Race   mode   will   be   available   in   <color=#FFB500>1</color>   levels";

    /// <summary>
    /// Level 14 is one short of the 15 that the race needs, so it is locked. At 15 the button is
    /// open, but being offline or having no ticket still prevents the start.
    /// </summary>
    [Theory]
    [InlineData(14, 10, true, "LOCKED", LevelsText)]
    [InlineData(15, 10, false, "RACE", "No   internet   connection")]
    [InlineData(15, 0, true, "NO TICKETS", null)]
    public void A_race_button_that_cannot_start_a_race_says_why(
        int career, int tickets, bool online, string caption, string? popup)
    {
        using var home = new TestHome().WithSettings(("online", online));
        Play.Game(game =>
        {
            var race = OpenLobby(game, career, tickets);
            Assert.Equal(caption, race.NameTXT.Text);

            game.Click("Race");
            game.Seconds(0.5f);
            // Without tickets the click leads to the shop instead of a popup, and the active scene
            // is still 1, so no run was loaded.
            if (popup is null)
            {
                game.Seconds(0.5f);
                Assert.True(Find.Require<MainPanel>().ShopPanel.Owner.ActiveSelf);
                Assert.Equal(1, SceneLoader.ActiveIndex);
            }
            else
            {
                Assert.True(race.Popup.ActiveSelf);
                Assert.Equal(popup, race.PopupTXT.Text);
            }
        }, home.Options);
    }

    [Fact]
    public void A_player_without_a_name_names_himself_and_the_race_starts_as_from_the_tourney()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            OpenLobby(game, career: 15, tickets: 10);
            // A blank name counts as none, so the click on Race opens the name window in place of
            // a run.
            PlayerStats.Instance.ChangeNickName(" ");

            game.Click("Race");
            game.Until(() => game.CanClick("SAVE"));
            // Saved without typing, so the window must have suggested a name by itself; the check
            // below that it is not blank relies on this.
            game.Click("SAVE");
            game.AwaitRun();

            Assert.Equal((GameType.Race, 9), (LevelManager.GameType, PlayerStats.Instance.GoldCurrency));
            Assert.False(string.IsNullOrWhiteSpace(PlayerStats.Instance.NickName));
            Assert.Equal("tourney", Report.Of(home, name: "race_start").Single()["place"]);
        }, home.Options);
    }

    /// <summary>
    /// Four races start a plain race directly, so there is no choice to click; from the fifth on
    /// the window opens and the clicked type decides.
    /// </summary>
    [Theory]
    [InlineData(4, null, GameType.Race)]
    [InlineData(5, "1 VS 1", GameType.Race)]
    [InlineData(5, "KNOCKOUT", GameType.RaceKnockout)]
    public void Five_races_open_the_choice_of_a_knockout(int races, string? choice, GameType started) =>
        Play.Game(game =>
        {
            Preferences.SetInt(RaceManager.ProgressKey, races);
            // The banner is marked as shown because five races would otherwise bring it up over
            // the button, as the next test shows.
            OpenLobby(game, career: 20, tickets: 10, bannerShown: true);

            game.Click("Race");
            if (choice is not null)
                game.Click(choice);
            game.AwaitRun();

            Assert.Equal(started, LevelManager.GameType);
            Assert.Equal(started == GameType.RaceKnockout, Find.ByType<KnockoutGame>() is not null);
        });

    [Fact]
    public void The_knockout_banner_comes_once_and_its_start_starts_a_knockout() => Play.Game(game =>
    {
        Preferences.SetInt(RaceManager.ProgressKey, 5);
        OpenLobby(game, career: 20, tickets: 10);
        game.Until(() => game.Shows("4 Players, 3 Gates"), seconds: 5);

        game.Click("START");
        game.AwaitRun();

        Assert.Equal(GameType.RaceKnockout, LevelManager.GameType);
        Assert.Contains("\"KnocoutBanerShowed\":true", Preferences.GetText("BannersStartupInfo"));
    });

    [Theory]
    [InlineData(GameType.Heist, "HeistBanerShowed", "A chance to steal")]
    [InlineData(GameType.Cyber, "CyberBanerShowed", "Complete the Cyber Torvane event")]
    public void A_mode_played_before_its_banner_came_is_not_introduced_after(GameType mode, string flag, string text) =>
        Play.Game(game =>
        {
            Preferences.SetInt("Progress", 31);
            // An empty record is already stored, so that the menu does not take this for a first
            // visit, on which it can mark the banners as shown by itself.
            Preferences.SetText("BannersStartupInfo", "{}");
            game.OpenMenu();
            PlayerStats.Instance.ChangeNickName("Ace");
            var banner = mode == GameType.Heist ? StartupActionType.HeistBanner : StartupActionType.CyberBanner;
            // The banner is queued and the mode started straight after, before the banner has been
            // seen. The start itself must set the flag, and the queued banner must not appear when
            // the lobby is loaded again.
            MainMenuStartUp.Instance.AddAction(banner);
            Find.Require<MainPanel>().StartGame(mode);
            game.AwaitRun();
            Assert.Contains($"\"{flag}\":true", Preferences.GetText("BannersStartupInfo"));

            SceneLoader.Load("000");
            game.Seconds(3);
            Assert.False(game.Shows(text));
        });

    [Fact]
    public void The_career_level_that_reaches_the_race_fills_its_bar_and_unlocks_it() => Play.Game(game =>
    {
        var race = OpenLobby(game, career: 14, tickets: 10);
        var bar = race.ProgressBar!;
        Assert.Equal((GameMode_Button.ButtonState.Locked, 14 / 15f), (race.CanUse, bar.ProgressRect.Fill));

        Preferences.SetInt("Progress", 15);
        SceneLoader.Load("000");
        game.Seconds(0.5f);
        // The reload builds a new button, so the old reference must be replaced. The new one is
        // still locked although level 15 is stored, and opens only when its bar has finished
        // filling.
        race = Find.Require<RaceButton>();
        Assert.Equal(GameMode_Button.ButtonState.Locked, race.CanUse);
        game.Until(() => !race.ProgressBar!.IsAnimating, seconds: 10);

        Assert.Equal((GameMode_Button.ButtonState.CanUse, 1f), (race.CanUse, race.ProgressBar!.ProgressRect.Fill));
        Assert.Equal("RACE", race.NameTXT.Text);
    });

    [Fact]
    public void The_heist_bar_keeps_its_running_highlights_inside_itself() => Play.Game(game =>
    {
        OpenLobby(game, career: 1, tickets: 10);
        var animator = Find.Require<GameModeButtonBarAnimator>();
        animator.EnableEffect();
        var bar = animator.Owner.Rect.CanvasArea;
        var seen = 0;
        // The loop's last part plays 0.1 seconds between samples, so 30 samples cover three
        // seconds of the effect.
        for (var sample = 0; sample < 30; sample++, game.Seconds(0.1f))
        {
            // Cuts each highlight to its clip area and drops empty results, so only what is
            // visible has to lie within the bar, give or take one unit.
            var shown = ShownGraphic.All().Where(graphic => animator.Eff.Contains(graphic.Graphic.Owner))
                .Select(graphic => graphic.Area.Intersect(graphic.Clip)).Where(area => !area.IsEmpty).ToList();
            seen += shown.Count;
            Assert.All(shown, area => Assert.True(
                area.Min.X >= bar.Min.X - 1 && area.Max.X <= bar.Max.X + 1, $"{area} leaves the bar {bar}"));
        }

        // Without this the test would also pass if no highlight were ever visible.
        Assert.True(seen > 0);
    });

    [Fact]
    public void Each_locked_tile_says_with_its_own_picture_in_how_many_levels_its_mode_opens() => Play.Game(game =>
    {
        OpenLobby(game, career: 3, tickets: 10);
        (GameMode_Button Button, string Name, Sprite Icon)[] tiles =
        [
            (Find.Require<RaceButton>(), "Race", Icons.Flag), (Find.Require<EndlessButton>(), "Endless", Icons.Endless),
            (Find.Require<CyberButton>(), "Cyber", Icons.Chip), (Find.Require<HeistModeButton>(), "Heist", Icons.Safe),
        ];
        // At career level 3 the note counts the levels still missing: the race opens at 15, so its
        // tile says 12. The heist's text leaves out the word mode.
        foreach (var (button, name, icon) in tiles)
        {
            game.ClickOn(button);
            game.Seconds(0.3f);
            Assert.True(button.Popup.ActiveSelf, name);
            var mode = name == "Heist" ? name : $"{name}   mode";
            Assert.Equal($"{mode}   will   be   available   in   <color=#FFB500>{GameMode_Button.UnlockLevelOf(
                button.Type) - 3}</color>   levels", button.PopupTXT.Text);
            Assert.Same(icon, button.PopubICO.Sprite);
        }

        // The endless tile was clicked too, and while locked it must show only its note, not open
        // its window.
        Assert.False(Find.ByType<EndlessWindow>(includeInactive: true)!.Owner.ActiveSelf);
    });

    /// <summary>
    /// Stores the level before the menu opens, because the buttons take their state from it then.
    /// The name keeps the name window from coming up, and the surplus of tickets is removed:
    /// holding 25 with 10 wanted takes away 15.
    /// </summary>
    private static RaceButton OpenLobby(Playtest game, int career, int tickets, bool bannerShown = false)
    {
        Preferences.SetInt("Progress", career);
        if (bannerShown)
            Preferences.SetText("BannersStartupInfo", """{"KnocoutBanerShowed":true}""");
        game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Ace");
        PlayerStats.Instance.RemoveCurrency(PlayerStats.Instance.GoldCurrency - tickets, Currency.Gold);
        game.Seconds(1);
        return Find.Require<RaceButton>();
    }
}
