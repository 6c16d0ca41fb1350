/*
 * Plays the cyber event through the real game, finding buttons by their shown names and then
 * reading the panel, the manager and the profile to see what the clicks did. Most tests begin in
 * OpenPanel, which stores the progress before the menu opens, since the state under test is set up
 * through preferences. Progress counts levels won across three maps of five levels each, while a
 * separate map index records whose bonuses have been taken. Waits stand between a click and its
 * checks wherever the game needs frames to react.
 */
namespace Torvane.Tests;

/// <summary>The cyber event from the lobby's button: its panel, its timed levels and the bonuses of its maps.</summary>
public class CyberTests
{
    [Fact]
    public void The_panel_marks_the_levels_won_and_moves_its_map_to_a_tier_that_is_picked() => Play.Game(game =>
    {
        var panel = OpenPanel(game, progress: 4);
        // Four wins fill markers 0 to 3, the fifth is the level to play, and the other ten of the
        // fifteen stay disabled. The label counts from one, so it reads level 5.
        Assert.Equal(
            [.. Enumerable.Repeat(Checked, 4), Current, .. Enumerable.Repeat(Disable, 10)],
            panel.Level.Select(marker => marker.State));
        Assert.Equal("Level    5", panel.LevelNumber.Text);
        Assert.True(game.Shows("00:40") && game.Shows("NEON SKINS"));

        game.Click("Tier 3");
        // The map slides to the picked tier over several frames, so its position is only measured
        // once the movement has ended.
        game.Until(() => panel.MapMoving is null);

        // TierSelected counts from zero, so the button for tier 3 gives 2.
        Assert.Equal(2, panel.TierSelected);
        Assert.InRange(Vector2.Distance(new Vector2(725, -1380), panel.Map.AnchoredPosition), 0f, 0.05f);
        Assert.True(panel.StartButton.ActiveSelf);
        // The first tier is being played; the third, only looked at, keeps its padlock.
        Assert.Equal([false, true, true], Padlocks(panel));

        game.Click("Tier 2");
        Assert.True(panel.StartButton.ActiveSelf);
        Assert.Equal([false, true, true], Padlocks(panel));
    });

    [Fact]
    public void A_cyber_level_runs_against_its_clock_with_the_bomb_and_a_win_moves_the_markers_on() => Play.Game(
        game =>
        {
            // Kept to show at the end that neither entering the level nor winning it changed the
            // ticket balance.
            var tickets = PlayerStats.Instance.GoldCurrency;
            OpenPanel(game, progress: 0);
            game.Click("START");
            game.AwaitRun();

            Assert.NotNull(Find.ByType<CyberGame>());
            Assert.NotNull(Runs.Car.Owner.GetInChildren<Bomb>());
            Assert.InRange(GameModeRallyGate.Timer, 26f, 28f);
            game.EndRun(GameResult.Win);
            game.Until(() => game.CanClick("GARAGE"));
            game.Click("GARAGE");
            // The lobby has to be back with a usable button before the progress and the button's
            // next level number are read.
            game.Until(() => Find.ByType<CyberButton>() is { CanUse: GameMode_Button.ButtonState.CanUse });

            Assert.Equal((1, tickets), (CyberManager.Progress, PlayerStats.Instance.GoldCurrency));
            Assert.Equal("CYBER 2", Find.Require<CyberButton>().NameTXT.Text);
        });

    [Fact]
    public void Five_wins_open_the_tier_bonuses_which_are_granted_and_saved_once() => Play.Game(game =>
    {
        // Five wins complete the first map while its bonuses are still untaken, so the bonus
        // button stands in place of the start button.
        var panel = OpenPanel(game, progress: 5);
        var gems = Runs.Gems;
        Assert.True(panel.ReciveButton.ActiveSelf && !panel.StartButton.ActiveSelf);
        // With bonuses waiting, picking another tier must not move the selection; the half second
        // gives a wrong move time to show.
        game.Click("Tier 2");
        game.Seconds(0.5f);
        Assert.Equal(0, panel.TierSelected);

        game.Click("GET BONUS");
        game.Until(() => game.CanClick("COLLECT"));
        Assert.False(game.CanClick("GET BONUS")); // a second press would grant the next map's bonuses

        // A game killed now finds the map's index moved on, and grants nothing again.
        Assert.Equal((gems + 3000, 1), (Runs.Gems, CyberManager.MapProgress));
        Assert.Contains("\"CyberMapProgress\": 1", game.Home.Read("preferences.json"));
        var (carId, pattern) = PaintShop.CyberSkins[0];
        Assert.True(CarBonusPatternDataWorker.CheckPatternToUnlock(carId, pattern));
        Assert.False(CyberManager.CanGetReward);

        game.Click("COLLECT");
        // COLLECT only moves the panel on to the next tier. The gems were paid by GET BONUS, so
        // the balance must not rise again here.
        game.Until(() => panel.TierSelected == 1 && panel.StartButton.ActiveSelf, seconds: 5);
        Assert.Equal(gems + 3000, Runs.Gems);
    });

    [Fact]
    public void The_cyber_banner_opens_the_panel() => Play.Game(game =>
    {
        // OpenPanel is not used here because it marks the banner as already seen, and this test
        // needs it to appear.
        Preferences.SetInt("Progress", FirebaseParameters.CyberUnlockLevel);
        game.OpenMenu();
        SceneLoader.Load("000");
        game.Until(() => game.Shows("Cyberdemon car"), seconds: 5);

        game.Click("START");
        game.Until(() => Find.ByType<CyberMode_Panel>() is { IsShowed: true });
        Assert.True(CyberManager.Enabled);
    });

    [Fact]
    public void A_player_without_tickets_after_the_event_is_sent_to_the_ticket_shop() => Play.Game(game =>
    {
        // Fifteen wins and a map index of 3 mean that every level is won and every map's bonuses
        // are taken.
        Preferences.SetInt(CyberManager.ProgressKey, 15);
        Preferences.SetInt("CyberMapProgress", 3);
        Preferences.SetInt("Progress", FirebaseParameters.CyberUnlockLevel);
        Preferences.SetText("BannersStartupInfo", """{"CyberBanerShowed":true}""");
        game.OpenMenu();
        // Takes away the whole balance, whatever the profile started with, so that the click finds
        // no tickets.
        PlayerStats.Instance.RemoveCurrency(PlayerStats.Instance.GoldCurrency, Currency.Gold);
        game.Seconds(0.5f);

        game.Click("Cyber");
        game.Seconds(1);

        Assert.True(Find.Require<MainPanel>().ShopPanel.Owner.ActiveSelf);
        Assert.Equal(1, SceneLoader.ActiveIndex);
    });

    [Fact]
    public void The_testers_buttons_are_hidden_and_the_debug_panel_moves_the_progress_and_its_map() => Play.Game(game =>
    {
        var panel = OpenPanel(game, progress: 4);
        Assert.All(panel.DebugButtons, button => Assert.False(button.ActiveSelf));
        var options = SROptions.Current.Options;
        var (up, back) = (options.Single(option => option.Name == "TestButton"),
            options.Single(option => option.Name == "TestButtonBack"));

        up.Run();
        // The fifth win crosses into the second map, so index and selected tier both become 1; two
        // steps back give 3 wins, on the first map again.
        Assert.Equal((5, 1, 1), (CyberManager.Progress, CyberManager.GetMapIndex(), panel.TierSelected));
        Assert.True(panel.IsShowed && panel.StartButton.ActiveSelf);
        back.Run();
        back.Run();
        Assert.Equal((3, 0), (CyberManager.Progress, CyberManager.GetMapIndex()));
        Assert.Equal("Level    4", panel.LevelNumber.Text);

        // The testers' button walks through every map, not the first alone, and stops at the event's end.
        for (var level = 0; level < 20; level++)
            up.Run();
        // From 3 wins, twelve presses reach 15 and the remaining eight must change nothing.
        Assert.Equal((15, 3), (CyberManager.Progress, CyberManager.GetMapIndex()));
    }, new PlayOptions { Debug = true });

    private static CyberMode_MissionVisual.CyberLevelState Checked => CyberMode_MissionVisual.CyberLevelState.Checked;

    private static CyberMode_MissionVisual.CyberLevelState Current => CyberMode_MissionVisual.CyberLevelState.Current;

    private static CyberMode_MissionVisual.CyberLevelState Disable => CyberMode_MissionVisual.CyberLevelState.Disable;

    /// <summary>
    /// Ordered by tier number, so the result does not depend on the order of the children; true
    /// means the padlock is showing.
    /// </summary>
    private static IEnumerable<bool> Padlocks(CyberMode_Panel panel) =>
        panel.Owner.GetAllInChildren<CyberMode_TierButton>().OrderBy(button => button.TierNumber)
            .Select(button => button.Locked.ActiveSelf);

    /// <summary>
    /// Opens the panel with the given number of levels won. The banner is marked as seen and the
    /// booster shop held back so that neither gets in the way of the lobby's button. The map index
    /// is not set here, which is why a progress of 5 leaves the first bonuses to be claimed.
    /// </summary>
    private static CyberMode_Panel OpenPanel(Playtest game, int progress)
    {
        Preferences.SetInt("Progress", FirebaseParameters.CyberUnlockLevel);
        Preferences.SetInt(CyberManager.ProgressKey, progress);
        Preferences.SetText("BannersStartupInfo", """{"CyberBanerShowed":true}""");
        BoosterShop.CanShow = false;
        game.OpenMenu();
        game.Click("Cyber");
        game.Seconds(1);
        var panel = Find.Require<CyberMode_Panel>();
        Assert.True(panel.IsShowed);
        return panel;
    }
}
