/*
 * Runs the debug panel's request test in a full game and reads its results from the log, as the
 * option hands nothing back to the caller. The test waits for the last expected label, then picks
 * out the group lines and checks their order and counts.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>The debug panel's request test of the endless board.</summary>
public sealed class EndlessRequestTestTests
{
    [Fact]
    public void The_request_test_of_the_panel_logs_twelve_loads_of_the_endless_board_in_order() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Seconds(1);
        // Lines logged while the menu opened are counted here so that they can be skipped later.
        var before = game.LogLines.Count();
        SROptions.Current.Options.Single(option => option is { Category: "Tourney", Name: "TestRequest" }).Run();
        game.Until(() => game.LogLines.Any(line => line.Contains("Manual Range Time scope")), seconds: 60);

        string[] labels =
        [
            "Just Load", "Just Load Week", "Just Load Force ID", "With Range 1-100", "With Range 5-10",
            "With Range Force ID", "With Range Force ID Week", "Manual", "Manual Range", "Manual Range Week",
            "Manual Range Week", "Manual Range Time scope",
        ];
        // A line such as "Group: Manual Range 20 0.35" gives the label "Manual Range" and the
        // count 20; lines with other labels are dropped.
        var counts = game.LogLines.Skip(before).Select(line => Regex.Match(line, @"^Group: (.+) (\d+) [\d.]+$"))
            .Where(found => found.Success && labels.Contains(found.Groups[1].Value)).ToList();
        // "Manual Range Week" is expected twice, so the lists are compared whole, with order and
        // repeats.
        Assert.Equal(labels, counts.Select(found => found.Groups[1].Value));
        // The endless board holds its simulated players; a window of ranks holds at most its count.
        Assert.All(counts, found =>
            Assert.True(int.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture) > 0, found.Value));
    }, new PlayOptions { Debug = true });
}
