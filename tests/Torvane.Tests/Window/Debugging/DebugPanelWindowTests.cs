using System.Globalization;

namespace Torvane.Tests;

public sealed class DebugPanelWindowTests
{
    private static int ShownGems => int.Parse(
        new string([.. Find.Require<CurrencyPanel>().CurrencyTXT.Text.Where(char.IsDigit)]),
        CultureInfo.InvariantCulture);

    private static DebugPanel Panel => Find.Require<DebugPanel>();

    [Fact]
    public void With_the_debug_switch_F1_and_the_fourth_click_on_the_hidden_spot_open_the_panel() => Play.Game(game =>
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
        game.Seconds(3);
        Assert.Equal(gems + 10000, ShownGems);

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
    }, PlayOptions.InWindow with { Debug = true });

    [Fact]
    public void Without_the_debug_switch_there_is_no_panel_nor_hidden_spot() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.OpenMenu();
        game.Seconds(2);
        Assert.Null(Find.ByType<DebugPanel>(includeInactive: true));
        Assert.DoesNotContain("DebugSpot", game.ClickableNames);
        game.Press(Key.F1);
        game.ClickAt(new Vector2(120, Canvas.ScreenSize.Y - TopBarHeight - 160));
        game.Seconds(0.5f);
        Assert.False(game.Shows("QualityLevel"));
    }, PlayOptions.InWindow);

    private const float TopBarHeight = 226;
}
