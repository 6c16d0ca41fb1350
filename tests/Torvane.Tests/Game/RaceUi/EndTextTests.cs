/*
 * Starts a career level of the given type, ends the run with the given result through EndRun, and
 * compares the first two labels of the opened window with the expected lines.
 */
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>The end window's text for each way a run ends.</summary>
public class EndTextTests
{
    [Theory]
    [InlineData(LevelType.Regular, true, GameResult.CarTrashed, "", "BUSTED !")]
    [InlineData(LevelType.Time, false, GameResult.CarTrashed, "CAR", "SMASHED UP")]
    [InlineData(LevelType.Time, false, GameResult.Win, "BOMB", "DEFUSED !")]
    [InlineData(LevelType.Highway, false, GameResult.Win, "LEVEL", "COMPLETED")]
    public void The_end_window_names_what_happened(
        LevelType type, bool police, GameResult result, string top, string bottom) => Play.Game(game =>
    {
        game.StartLevel(FirstLevel(level => level.LevelType == type && level.HasPolice == police));

        game.EndRun(result);

        // EndRun waits for the window by this same choice, win or anything else, so the labels
        // read here belong to the window that is open.
        var lines = result == GameResult.Win
            ? ((WinWindow)Hud.WinWindow).WinLabel
            : ((LoseWindow)Hud.LoseWindow).LooseLabel;
        Assert.Equal((top, bottom), (lines[0].Text, lines[1].Text));
    });
}
