namespace Torvane.Testing;

/// <summary>Short ways from a launch to the first real scene.</summary>
public static class Launching
{
    /// <summary>Runs until the boot scene has been left, accepting the terms if they are asked for.</summary>
    public static void Boot(this Playtest game)
    {
        game.Frames();
        game.Until(() => SceneLoader.ActiveIndex != 0 || game.CanClick("Accept"));
        if (SceneLoader.ActiveIndex == 0)
            game.Click("Accept");
        game.Until(() => SceneLoader.ActiveIndex != 0);
    }

    /// <summary>Boots into the menu of a player who knows both tutorials, and lets it come to rest.</summary>
    public static MainPanel OpenMenu(this Playtest game)
    {
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        game.Seconds(1);
        game.PassDailyBonus();
        return Find.Require<MainPanel>();
    }

    /// <summary>
    /// Closes what opens by itself at a launch's first menu: the bonus window when a day is due, and the VIP offer
    /// from the second launch on. A greeting that another window covers (a tourney's result, say, which the test is
    /// about) is closed through its own operation, so that nothing else is touched.
    /// </summary>
    public static void PassDailyBonus(this Playtest game)
    {
        game.Frames(2);
        if (Find.ByType<DailyRewardService>() is { IsOpen: true } bonus)
        {
            if (game.CanClick("Collect"))
                game.Press(Key.Escape);
            else
                bonus.Close();
            game.Until(() => !bonus.IsOpen);
        }

        if (Find.ByType<SubscribeBanner>() is not { Owner.ActiveInHierarchy: true } banner)
            return;

        game.Seconds(1);
        var close = banner.Owner.SelfAndDescendants().First(part => part.Name == "Close").Require<Button>();
        if (game.CanClick("GET VIP"))
            game.Click(close);
        else
            banner.Close();
        game.Until(() => !banner.Owner.ActiveInHierarchy);

        // What lies under the offer's close button takes a click only once a double click would be over.
        game.Seconds(UiControl.DoubleClickSeconds);
    }
}
