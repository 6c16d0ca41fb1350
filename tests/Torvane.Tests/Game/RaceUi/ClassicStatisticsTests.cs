/*
 * Checks the end-of-run panel: its texts as they are formatted, and the routine that counts the
 * earnings up and then frees the garage and the money display. Panel builds the panel and its
 * mileage bar from bare scene objects, so no real scene is needed. The expected strings contain
 * the colour and size tags, so a change of markup fails these tests as well as a change of
 * figures.
 */
namespace Torvane.Tests;

/// <summary>The classic end-of-run statistics: the mileage bar, the bests and the earnings counted up.</summary>
public sealed class ClassicStatisticsTests
{
    [Fact]
    public void The_earnings_count_up_line_by_line_and_then_the_garage_may_open() => Play.Game(game =>
    {
        game.Frames(); // the boot scene, which would take the panel away
        var rates = new SceneObject("Rates").Spawn().Add(new GameMoneyRates());
        // The run earns 25 for its 1000, 120 for its 12 and the 400 handed in, which makes the 545
        // expected at the end.
        rates.Score2Money(new RunResults(1000f, 12, 0f, 0f, 0f, 0f, Earnings: 400), nitroRun: 0f);
        var (panel, bar) = Panel();
        game.Frames(2);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(31200f, bar.MaxLevelDist);
        Assert.Equal("<color=#FFCC00> 0 <size=33>m</size></color>", bar.progress_value_T.Text);

        // Both flags start opposite to what is expected, so the last check passes only if the
        // routine has switched them.
        UI.allow_garage_activation = false;
        GameMoney.ui_money_freeze_update = true;
        var run = rates.StartRoutine(panel.Run(shortRuns: false)); // as the HUD runs it
        game.Until(() => !run.IsRunning, seconds: 20);
        Assert.Equal(UIDeathMenu.Labels, panel.results_T.Text);
        Assert.Equal(string.Join("\n", ((int[])[25, 120, 0, 0, 0, 400]).Select(UIDeathMenu.Earned)) +
            "\n\nMONEY EARNED: <color=#96FFAAFF><size=33>$ </size>545</color>", panel.earnings_T.Text);
        Assert.True(UI.allow_garage_activation && !GameMoney.ui_money_freeze_update);
    });

    [Fact]
    public void Bests_that_the_run_beat_are_dimmed_and_stay_dimmed() => Play.Engine(game =>
    {
        var (panel, _) = Panel();
        var best = new RunResults(500f, 10, 0f, 20.4f, 100f, 0f, 0);
        // Only the 11 beats its best of 10, so that line alone is dimmed; 5 and 50 stay below 20.4
        // and 100.
        panel.DarkenBeaten(new RunResults(0f, 11, 0f, 5f, 50f, 0f, 0), best);
        // An empty run beats nothing, and the call must not brighten the line dimmed before it.
        panel.DarkenBeaten(default, best);
        Assert.Equal("\n<color=#AA8855>10</color>\n<color=#FFCC00>20</color>\n" +
            "<color=#FFCC00>0.0<size=33> m</size></color>\n<color=#FFCC00>255.0<size=33> km/h</size></color>\n",
            panel.BestText(best, nitroBest: 0f));
        // The mileage is rounded to whole metres, so 1234.6 shows as 1235.
        Assert.Equal("<size=33>BEST:</size>\n<color=#AA8855>1235 <size=33>m</size></color>",
            UIDeathMenu.BestLine(1234.6f, UIDeathMenu.text_color_darkened));
    });

    /// <summary>
    /// Figures are rounded but the clock is cut: 341.6 shows as 342 and 12.34 as 12.3, while 83.5
    /// seconds show as 1:23.
    /// </summary>
    [Theory]
    [InlineData(1207.4f, 83.5f, 3, "1207<size=33> m</size>\n10\n342\n12.3<size=33> m</size>\n" +
        "255.0<size=33> km/h</size>\n3\n\n1:23\n")]
    [InlineData(0f, 0f, 0, "0<size=33> m</size>\n10\n342\n12.3<size=33> m</size>\n" +
        "255.0<size=33> km/h</size>\n0\n\n0:00\n")]
    public void This_runs_figures_stand_line_for_line_beside_the_labels(float mileage, float seconds, int missions,
        string expected)
    {
        var run = new RunResults(mileage, 10, 0f, 341.6f, 100f, seconds, 0, NitroRun: 12.34f);
        var text = UIDeathMenu.ValuesText(run, missions);
        Assert.Equal(expected, text);
        // Labels and values are two separate texts side by side, so a line missing from either
        // would shift every figure below it against its label.
        Assert.Equal(UIDeathMenu.Labels.Split('\n').Length, text.Split('\n').Length);
    }

    private static (UIDeathMenu Panel, UILevelProgress Bar) Panel()
    {
        Label Text(string name) => new SceneObject(name).Spawn().Add(new Label());
        var bar = new SceneObject("MileageBar").Spawn();
        // The bar's background is a rectangle added to the same object, which is why that object
        // is spawned first and the component filled in afterwards.
        var progress = bar.Add(new UILevelProgress
        {
            progress_value_T = Text("Slot1"),
            progress_value2_T = Text("Slot2"),
            progress_filler = new SceneObject("Filler").Spawn().Add(new UiRect()),
            background = bar.Add(new UiRect { Width = 806 }),
        });
        var panel = new SceneObject("DeathMenu").Spawn().Add(new UIDeathMenu
        {
            mileage_progress_bar = progress,
            results_T = Text("Results"),
            results_values = new SceneObject("Values").Spawn(),
            results_best_T = Text("Best"),
            earnings_T = Text("Earnings"),
            ui_money = new SceneObject("Money").Spawn(),
            _mainMenuButton = new SceneObject("MainMenu").Spawn().Add(new UIPositionLerp()),
            _levelName = Text("LevelName"),
        });
        return (panel, progress);
    }
}
