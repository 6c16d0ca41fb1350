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
    /// Closes what opens by itself at a launch's first menu: the VIP offer from the second launch on, and the bonus
    /// window when a day is due, which lies over the offer. Each Esc closes the one on top.
    /// </summary>
    public static void PassDailyBonus(this Playtest game)
    {
        game.Frames(2);
        for (var open = Greetings(); open > 0; open = Greetings())
        {
            game.Press(Key.Escape);
            game.Until(() => Greetings() < open);
        }
    }

    private static int Greetings() =>
        (Find.ByType<SubscribeBanner>() is { Owner.ActiveInHierarchy: true } ? 1 : 0)
        + (Find.ByType<DailyRewardService>() is { IsOpen: true } ? 1 : 0);
}
