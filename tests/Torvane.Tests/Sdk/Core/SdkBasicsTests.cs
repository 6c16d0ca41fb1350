/*
 * Checks the SDK's small helpers inside a running engine: which log lines a level lets through,
 * what becomes of a stored level at start-up, and what the text tables and the command buffer
 * return. Each test does its work in a Play.Engine body and reads the outcome from the captured
 * log lines, the preferences or plain return values. The log level is static, so a test sets it,
 * or has StudioContent.Start set it, before it looks.
 */
using Command = Torvane.Sdk.Advertising.ZorpCommandBufferElement.Element;

namespace Torvane.Tests;

/// <summary>The SDK's logger, its text helpers and its record of commands.</summary>
public sealed class SdkBasicsTests
{
    [Fact]
    public void The_level_filters_the_lines_and_each_line_names_its_level_and_tag() => Play.Engine(game =>
    {
        // At Warning the warn, error and editor lines remain; at -1, below the defined levels,
        // just the editor line does. That gives three lines and then one.
        foreach (var level in (LogLevel[])[LogLevel.Warning, (LogLevel)(-1)])
        {
            ZorpLog.Level = level;
            ZorpLog.Debug("debug", "Tag");
            ZorpLog.Info("info", "Tag");
            ZorpLog.Warn("warn", "Tag");
            ZorpLog.Error("error", "Tag");
            ZorpLog.Editor("editor", "Tag");
        }

        ZorpLog.Level = LogLevel.Info;
        // A null message still writes its prefix, so the last expected line ends right after the
        // colon and space.
        ZorpLog.Info(null, "Tag");

        game.ExpectError("Zorp/Tag: error");
        Assert.Equal(
            ["[WARN]Zorp/Tag: warn", "[ERROR]Zorp/Tag: error", "[EDITOR]Zorp/Tag: editor", "[EDITOR]Zorp/Tag: editor",
                "[INFO]Zorp/Tag: "],
            game.LogLines.Where(line => line.Contains("Zorp/Tag: ")));
    });

    /// <summary>
    /// A stored level that names none is dropped with the one notice, and the settings' level applies, as with none
    /// stored: below the first it would hide even the errors.
    /// </summary>
    [Theory]
    [InlineData(3, LogLevel.Debug)]
    [InlineData(-1, LogLevel.Error)]
    [InlineData(4, LogLevel.Error)]
    [InlineData(int.MinValue, LogLevel.Error)]
    [InlineData("x", LogLevel.Error)]
    [InlineData(2.5, LogLevel.Error)]
    public void A_stored_log_level_that_names_none_gives_the_settings_level_and_is_told(object stored, LogLevel level)
    {
        using var home = new TestHome().WithPreferences((Constants.ConfigLogLevel, stored));
        // Only an int can name a level: 3 is defined, 4 and -1 are not, and "x" and 2.5 fail the
        // type test first.
        var isDefined = stored is int number && Enum.IsDefined((LogLevel)number);
        Play.Engine(game =>
        {
            StudioContent.Start();
            Assert.Equal(level, ZorpLog.Level);
            Assert.Equal(isDefined, Preferences.Has(Constants.ConfigLogLevel));
            Assert.Equal(!isDefined, game.LogLines.Any(line => line.Contains($"{Constants.ConfigLogLevel} ")
                && line.Contains("out of its range") && line.Contains("taken as 0")));
        }, home.Options);
    }

    [Fact]
    public void Texts_and_shares_follow_their_tables_and_the_newest_command_is_the_first_of_its_time() =>
        Play.Engine(game =>
        {
            string[] countries = ["us", "uae", "GB", "UK"];
            Assert.Equal([0.7, 0.6666, 0.7, 0.5842], countries.Select(CountryNetRevenueInfo.GetMultiplier));
            AdUnitType[] types =
                [AdUnitType.Banner, AdUnitType.Interstitial, AdUnitType.Rewarded, AdUnitType.AppOpen, (AdUnitType)(-1)];
            Assert.Equal(["banner", "interstitial", "rewarded", "", ""], types.Select(StringUtils.GetAdType));
            // The first text holds a backslash and a letter, which must come back as a real line
            // feed and carriage return; empty and null give the fallback.
            string?[] stored = ["a\\nb\\r", "", null];
            Assert.Equal(["a\nb\r", "-", "-"], stored.Select(text => StringUtils.GetValueOrOriginal(text, "-")));

            var commands = new ZorpCommandBuffer();
            Assert.Equal(Command.Unknown, commands.GetLastCommand());
            commands.OnShowInterstitial();
            // The two commands after this share one clock reading, so the earlier of them,
            // LevelEvent, is expected and not ShowRewarded.
            game.Clock.Advance(TimeSpan.FromMilliseconds(1));
            commands.OnLevelEvent();
            commands.OnShowRewarded();
            Assert.Equal(Command.LevelEvent, commands.GetLastCommand());
        });
}
