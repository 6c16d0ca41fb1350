namespace Torvane.Tests;

/// <summary>Short ways to the HUD and to the end of a run.</summary>
internal static class Endings
{
    public static GamePlay_UI Hud => Find.Require<GamePlay_UI>();

    /// <summary>Whether any part of the pause button is drawn, however dimmed by what lies over it.</summary>
    public static bool ShowsPauseButton =>
        ShownGraphic.All().Exists(shown => shown.IsInView && shown.Graphic.Owner.IsWithin(Hud.PauseButton));

    /// <summary>Ends the run where the car is, and runs until its window is open.</summary>
    public static void EndRun(this Playtest game, GameResult result)
    {
        Find.Require<GameShortRuns>().EndRun(result);
        game.Until(() => (result == GameResult.Win ? Hud.WinWindow : Hud.LoseWindow).Owner.ActiveSelf);
        game.Frames(2);
    }

    /// <summary>Clicks a button that shows an ad, and sits through the ad.</summary>
    public static void WatchAdFor(this Playtest game, string button)
    {
        game.Until(() => ZorpAds.Instance.IsRewardedLoaded());
        game.Click(button);
        game.Until(() => GameLoop.IsHolding);
        game.Until(() => !GameLoop.IsHolding);
        game.Frames(5);
    }

    /// <summary>The number, counted from 1, of the first career level that fits.</summary>
    public static int FirstLevel(Func<ScrptableAccident, bool> fits) =>
        GameLevels.CareerManager().NewLevelList.Levels.Index().First(level => fits(level.Item!)).Index + 1;
}
