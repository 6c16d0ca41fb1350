/*
 * Opens the debug panel with F1 and with the hidden spot, uses its buttons and fields, and
 * compares the outcome with the game's own state, not just with what the panel shows. The first
 * test works in the lobby and ends by resetting the progress, so nothing that needs the gems can
 * follow that step. The second repeats the opening during a run and changes values, and the third
 * proves that neither way in exists without the switch.
 */
using System.Globalization;

using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The debug panel in the real window, with and without the debug switch.</summary>
public sealed class DebugPanelWindowTests
{
    /// <summary>
    /// Keeps only the digits, so a label such as "12,500" reads as 12500. A label without digits
    /// makes int.Parse throw, and a shortened one such as "1.5K" would read as 15.
    /// </summary>
    private static int ShownGems => int.Parse(
        new string([.. Find.Require<CurrencyPanel>().CurrencyTXT.Text.Where(char.IsDigit)]),
        CultureInfo.InvariantCulture);

    private static DebugPanel Panel => Find.Require<DebugPanel>();

    [Fact]
    public void With_the_debug_switch_F1_or_the_hidden_spot_opens_the_panel_and_its_buttons_work() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.OpenMenu();
        game.Seconds(2);
        game.CheckScreen("debug-lobby");
        var gems = PlayerStats.Instance.RegularCurrency;

        game.Press(Key.F1);
        game.Seconds(0.5f);
        Assert.True(Panel.IsOpen);
        game.CheckScreen("debug-panel");
        game.Click("Add10000Diamonds");
        Assert.Equal(gems + 10000, PlayerStats.Instance.RegularCurrency);
        game.Click("Close");
        // The balance is checked right after the click, but the label in the lobby gets three
        // seconds to show it.
        game.Seconds(3);
        Assert.Equal(gems + 10000, ShownGems);

        // Three clicks must leave the panel closed; only the fourth, after the loop, opens it.
        for (var click = 1; click <= 3; click++)
        {
            game.Click("DebugSpot");
            Assert.False(game.CanClick("Add10000Diamonds"));
        }

        game.Click("DebugSpot");
        game.Seconds(0.5f);
        Assert.True(game.Shows("QualityLevel"));
        game.Press(Key.F1);
        game.Frames(2);
        Assert.False(game.Shows("QualityLevel"));

        game.Press(Key.F1);
        Controls.QueuePointer(game.PlaceOf("FastMission")); // the wheel scrolls what lies under the pointer
        for (var step = 0; step < 20 && !game.CanClick("TryShowRewarded"); step++)
        {
            Controls.QueueScroll(-2);
            game.Seconds(0.3f);
        }

        game.Click("TryShowRewarded");
        game.Until(() => game.Shows("YOUR REWARD IS ON ITS WAY"));
        game.CheckScreen("debug-rewarded");
        game.Until(() => game.CanClick("ResetProgress"), seconds: 15);
        game.Click("ResetProgress");
        game.Until(() => game.Shows("PROGRESS RESET"));
        // Both must hold after the reset: the panel has closed and no gems are left.
        Assert.False(Panel.IsOpen || PlayerStats.Instance.RegularCurrency > 0);
    }, PlayOptions.InWindow with { Debug = true });

    [Fact]
    public void In_a_run_the_hidden_spot_opens_the_panel_and_quality_and_typed_values_take() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.OpenMenu();
        game.Enter(Road());
        for (var click = 1; click <= 4; click++)
        {
            // Checked before each click, so the last check comes after three clicks and the fourth
            // click alone opens the panel.
            Assert.False(Panel.IsOpen);
            game.Click("DebugSpot");
        }

        Assert.True(Panel.IsOpen);
        var quality = Find.Require<QualityController>();
        var group = quality.CurrentSettings;
        game.Click("QualityLevel/Row/More");
        // Holds only if the run starts below the highest quality level, as there must be a next
        // one to step to.
        Assert.Equal(group + 1, quality.CurrentSettings);
        Assert.Equal($"{group + 1}", Value("QualityLevel").Text);

        Controls.QueuePointer(Canvas.ScreenSize / 2);
        Controls.QueueScroll(-2);
        game.Seconds(2);
        game.CheckScreen("debug-panel-middle");
        for (var step = 0; step < 40 && !game.CanClick("MonsterTruckTrafficMultiplier/Row/Value"); step++)
        {
            Controls.QueueScroll(-4);
            game.Seconds(0.3f);
        }

        game.Seconds(1);
        game.CheckScreen("debug-panel-end");
        game.Click("MonsterTruckTrafficMultiplier/Row/Value");
        // Two presses empty a field of up to two characters. A longer default would keep its first
        // characters in front of the typed 4.5 and give another number.
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        game.Type("4.5");
        game.Press(Key.Enter);
        Assert.Equal(4.5f, FirebaseParameters.MonsterTruckTrafficMultiplier);

    }, PlayOptions.InWindow with { Debug = true });

    [Fact]
    public void Without_the_debug_switch_there_is_no_panel_nor_hidden_spot() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.OpenMenu();
        game.Seconds(2);
        // Inactive objects are searched too, so a panel that is merely hidden would fail the test.
        Assert.Null(Find.ByType<DebugPanel>(includeInactive: true));
        Assert.DoesNotContain("DebugSpot", game.ClickableNames);
        game.Press(Key.F1);
        // Y counts from the bottom, so the point is found by going down from the top: on a canvas
        // 1920 units high it is 1920 - 226 - 160 = 1534.
        game.ClickAt(new Vector2(120, Canvas.ScreenSize.Y - TopBarHeight - 160));
        game.Seconds(0.5f);
        Assert.False(game.Shows("QualityLevel"));
    }, PlayOptions.InWindow);

    private const float TopBarHeight = 226;

    private static TextInput Value(string option) => Find.ByName($"{option}/Row/Value")!.Require<TextInput>();
}
