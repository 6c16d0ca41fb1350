/*
 * Loses runs on purpose and checks what the lose window offers afterwards: a continue, a restart,
 * a skip or the automatic return to the lobby. A test starts a level or a race, ends it with a
 * chosen GameResult, then lets game time pass, because the countdown and the labels change over
 * seconds. The window is reached through Hud.LoseWindow, and the lobby is recognised as scene
 * index 1. Two helpers at the end measure what is visible, not what merely exists.
 */
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>The lose window: continuing, its countdown, timeouts, and skipping a level.</summary>
public class LoseWindowTests
{
    [Fact]
    public void A_run_can_be_continued_once_after_which_the_countdown_no_longer_leaves() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.EndRun(GameResult.CarTrashed);
        Assert.True(game.Shows("TRASHED !") && !ShowsPauseButton);
        var window = (LoseWindow)Hud.LoseWindow;
        game.Seconds(1);
        // Sampled one second in, so the bars read two seconds later must be lower if the countdown
        // is moving.
        var fillAtFirst = window.TimeValue;
        game.Seconds(2);
        // The count comes first because the All check on the next line would also pass on an empty
        // list.
        Assert.Equal(2, CountdownShown(window).Count);
        Assert.True(CountdownShown(window).All(bar => bar.Fill < fillAtFirst));
        AssertStandsInTheMiddle(window);
        game.WatchAdFor("CONTINUE");
        game.Until(() => Game.Game.player_alive && Game.Game.control_allowed, seconds: 5);
        Assert.True(Hud.HealthBar.ActiveSelf && game.Shows("LEVEL 1") && !game.Shows("TRASHED !"));
        Assert.True(game.CanClick("Pause"));

        game.EndRun(GameResult.CarTrashed);
        game.Seconds(2);
        AssertStandsInTheMiddle(window);
        Assert.Empty(CountdownShown(window));
        // Longer than a first loss takes to leave for the lobby, so a window still standing here
        // shows that no countdown runs after the continue was used.
        game.Seconds(15);
        Assert.False(game.CanClick("CONTINUE"));
        Assert.True(game.CanClick("RESTART") && game.Shows("TRASHED !") && CountdownShown(window).Count == 0);
    });

    [Fact]
    public void A_continue_whose_ad_is_not_ready_stops_the_countdown_and_takes_its_bars_away() => Play.Game(game =>
    {
        Preferences.SetInt("QELT.VIPUser", 1); // the SDK then loads no rewarded ad
        game.StartLevel(1);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(1);
        var window = (LoseWindow)Hud.LoseWindow;
        Assert.NotEmpty(CountdownShown(window));

        game.Click("CONTINUE");
        game.Seconds(1);
        Assert.True(game.Shows("THE AD IS NOT") && CountdownShown(window).Count == 0);
        // Together with the two seconds before, this outlasts the countdown, which proves it was
        // stopped and not only hidden.
        game.Seconds(12);
        Assert.True(game.CanClick("MENU") && game.Shows("TRASHED !"));
    });

    [Fact]
    public void A_lost_race_never_counts_down_and_shows_no_countdown() => Play.Game(game =>
    {
        OtherModeTests.StartRace(game, rivals: 1);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(12);
        Assert.True(game.Shows("SMASHED UP") && game.CanClick("RESTART"));
        Assert.Empty(CountdownShown((LoseWindow)Hud.LoseWindow));
        AssertStandsInTheMiddle(Hud.LoseWindow);
    });

    [Fact]
    public void A_timeout_offers_no_continue_and_counts_down_to_the_menu() => Play.Game(game =>
    {
        game.StartLevel(FirstLevel(level => level.LevelType == LevelType.Time));
        game.EndRun(GameResult.Timeout);
        // The window must still stand at nine seconds and be gone within three more, which
        // brackets the length of the countdown.
        game.Seconds(9);
        Assert.True(game.Shows("DESTROYED!") && game.Shows("Too slow!") && !game.CanClick("CONTINUE"));
        game.Until(() => SceneLoader.ActiveIndex == 1, seconds: 3);
    });

    [Fact]
    public void A_level_can_be_skipped_after_enough_tries() => Play.Game(game =>
    {
        game.StartLevel(1);
        // With a limit of 1 the first loss still asks for one more try, and the second makes SKIP
        // clickable. It is set before the run ends, since the window's label depends on it.
        FirebaseParameters.LooseTimesToSkip = 1;
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(1);
        Assert.True(game.Shows("TRY 1 MORE TIMES") && !game.CanClick("SKIP"));

        game.Click("RESTART");
        game.AwaitRun();
        game.EndRun(GameResult.CarTrashed);
        game.WatchAdFor("SKIP");
        game.Until(() => SceneLoader.ActiveIndex == 1);
        // Skipping counts as progress, so it stands at 1, and the level's tally of losses starts
        // again from 0.
        Assert.Equal((1, 0), (JobManager.Progress, ObjectsPool.ThisLevelLooseCount));
    });

    /// <summary>
    /// A lost level leaves for the lobby by itself once its countdown runs out: a double click meant for SKIP that
    /// lands just after presses nothing in the lobby, and a deliberate click a second later presses what lies there.
    /// </summary>
    [Fact]
    public void A_double_click_meant_for_skip_as_the_countdown_runs_out_presses_nothing_in_the_lobby() =>
        Play.Game(game =>
        {
            game.StartLevel(1);
            game.EndRun(GameResult.CarTrashed);
            // Taken while the window exists, because the same screen point is clicked later in the
            // lobby, where this button is gone.
            var skip = Playtest.PointerPositionOf(((LoseWindow)Hud.LoseWindow).SkipButton);
            Controls.QueuePointer(skip);
            game.Until(() => SceneLoader.ActiveIndex == 1, seconds: 15);
            // The listeners go on only after the lobby is active, so the names recorded are those
            // of buttons present there.
            var pressed = new List<string>();
            foreach (var button in Find.AllByType<Button>())
                button.AddListener(() => pressed.Add(button.Owner.Name));
            game.Frames();
            game.ClickAt(skip);
            game.Seconds(0.15f);
            game.ClickAt(skip);
            Assert.Empty(pressed);

            // The wait separates a deliberate click from the double click: the same point must now
            // press Tourney, which also proves that the earlier clicks did land on a button.
            game.Seconds(1);
            game.ClickAt(skip);
            Assert.Equal(["Tourney"], pressed);
        });

    [Fact]
    public void Asking_for_a_continue_puts_the_skip_label_back() => Play.Game(game =>
    {
        game.StartLevel(1);
        FirebaseParameters.LooseTimesToSkip = 2;
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(1);
        var label = ((LoseWindow)Hud.LoseWindow).SkipButton.Caption;
        Assert.Equal("TRY <color=#F8FF00>2</color> MORE TIMES", label.Text);

        game.WatchAdFor("CONTINUE");
        // The hint about more tries changes the label's text and place, so both are checked on the
        // same label after the continue.
        Assert.Equal(("SKIP", new Vector2(-15, 15)), (label.Text, label.Rect.AnchoredPosition));
    });

    /// <summary>
    /// The title and what the window offers under it leave as much of the veil free above them as below, whichever
    /// of its parts a loss shows.
    /// </summary>
    internal static void AssertStandsInTheMiddle(EndGameWindow window)
    {
        // Backdrop, Glow and Rays are left out because decoration would stretch the measured area
        // beyond the title and the buttons. If nothing is seen, Max throws and the test fails.
        var shown = ShownGraphic.All().Where(one => one.IsSeen && one.Graphic.Owner.IsWithin(window.Owner)
            && one.Graphic.Owner.Name is not ("Backdrop" or "Glow" or "Rays")).Select(one => one.Area).ToList();
        var (top, bottom) = (shown.Max(area => area.Max.Y), shown.Min(area => area.Min.Y));
        var screen = Canvas.ScreenArea;
        // The gaps above and below may differ by up to 80 units: on a screen from 0 to 1000,
        // content from 150 to 800 leaves 150 and 200, which passes.
        Assert.Equal(screen.Max.Y - top, bottom - screen.Min.Y, 80f);
    }

    /// <summary>The countdown's bars that the player can see.</summary>
    private static List<Image> CountdownShown(LoseWindow window) =>
        [.. ShownGraphic.All().Where(shown => shown.IsInView).Select(shown => shown.Graphic).OfType<Image>()
            .Where(window.Bars.Contains)];
}
