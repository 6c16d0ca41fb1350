namespace Torvane.Testing;

/// <summary>Short ways into a career level, as a player takes them.</summary>
public static class Runs
{
    public static int Gems => PlayerStats.Instance.RegularCurrency;

    public static Car Car => ObjectsPool.InScene().PlayerCar;

    /// <summary>Starts a career level, counted from 1, from the menu, and runs until the player has control.</summary>
    public static void StartLevel(this Playtest game, int level, bool offerBoosters = false)
    {
        game.OpenMenuAt(level, offerBoosters).StartGame(GameType.Normal);
        game.AwaitRun();
    }

    /// <summary>Boots into the menu of a player whose next career level is this one.</summary>
    public static MainPanel OpenMenuAt(this Playtest game, int level, bool offerBoosters = false)
    {
        Preferences.SetInt("Progress", level - 1);
        Preferences.SetInt("tutorNitroOK", 1);
        BoosterShop.CanShow = offerBoosters;
        return game.OpenMenu();
    }

    /// <summary>Runs until a level that is not the open one has been set up.</summary>
    public static void AwaitRun(this Playtest game)
    {
        var before = Find.ByType<GameShortRuns>();
        game.Until(() => Find.ByType<GameShortRuns>() is { } run && run != before);
        game.Frames(10);
    }

    /// <summary>Holds "Tap" and never lets go, until the run is over.</summary>
    public static void DriveBlindly(this Playtest game)
    {
        game.Hold();
        game.Until(() => Game.Game.game_over, seconds: 180);
        game.Release();
    }
}
