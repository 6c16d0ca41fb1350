/*
 * Feeds odd values through settings.json and the analytics journal, then reads back what was
 * logged, shown or returned. Settings go through a whole game or through direct UserSettings
 * reads, where a refused value has to give one warning and the caller's default. Log and journal
 * files are read once the play has ended, to check that lines stay within a bound and that awkward
 * characters are escaped.
 */
using System.Text.Json;

namespace Torvane.Tests;

/// <summary>Text from outside the game, in settings.json or a report, as it reaches the logs.</summary>
public sealed class OutsideTextTests
{
    /// <summary>
    /// The right-to-left override, which makes the text after it display reversed, so a raw copy in
    /// a log could disguise a line.
    /// </summary>
    private const string TurnAround = "\u202E";

    private static readonly string[] OneHostInAList = ["x"];

    /// <summary>
    /// A cut line ends with a note of how many bytes were dropped, so the bound allows for that
    /// note too. Six digits are enough for the 100,000-character texts used here.
    /// </summary>
    private static readonly int LongestLine = BoundedFile.LongestLine + " [999999 more bytes]".Length;

    [Fact]
    public void A_setting_of_the_wrong_kind_is_refused_with_the_warning_and_a_long_one_logged_bounded_and_escaped()
    {
        // Each value fails differently: an array where text belongs, a host that is text but makes
        // no HTTPS address, and a port above 65535. The time server's host is valid, so that its
        // port gets read at all.
        using var home = new TestHome().WithSettings(
            ("consent_countries_host", OneHostInAList),
            ("geo_ip_host", $"evil{TurnAround}{new string('x', 100_000)}\nERROR forged"),
            ("time_server_host", "127.0.0.1"),
            ("time_server_port", 70_000));
        Play.Game(game =>
        {
            game.ExpectError("not an HTTPS address");
            game.Boot();
            game.Until(() => game.Shows("settings.json held values that cannot be right"));
            game.Click("OK");
            _ = UtcDateProvider.Instance.Date; // the daily bonus's clock, which reads the time server's settings
            game.Seconds(2);
            Assert.Single(game.LogLines, line => line.StartsWith(
                "settings.json holds a value out of its range: \"consent_countries_host\" is a JSON array",
                StringComparison.Ordinal));
            Assert.Single(game.LogLines, line => line.StartsWith(
                "settings.json holds a value out of its range: \"time_server_port\" is no whole number from 1 to",
                StringComparison.Ordinal));
        }, home.Options);

        var log = home.Read("logs/torvane.log");
        // The warning names the kind of value, a JSON array, and leaves its content out of the
        // log.
        Assert.DoesNotContain("[\"x\"]", log);
        Assert.DoesNotContain(TurnAround, log, StringComparison.Ordinal);
        // The doubled backslash makes this the six visible characters of the escape, not the
        // override itself.
        Assert.Contains("evil\\u202Exxx", log);
        Assert.All(log.Split('\n'), line => Assert.InRange(line.Length, 0, LongestLine));
        // The host carries a newline followed by "ERROR forged", which would begin a line of its
        // own if it were written raw.
        Assert.DoesNotContain(log.Split('\n'), line => line.StartsWith("ERROR", StringComparison.Ordinal));
    }

    /// <summary>
    /// Selects the UserSettings getter that a row is read with, and so the default it must fall
    /// back to.
    /// </summary>
    public enum SettingKind
    {
        Text,
        Flag,
        Port,
    }

    public static TheoryData<string, string, SettingKind> SettingsOfTheWrongKind => new()
    {
        { "game_config_host", "123", SettingKind.Text },
        { "terms_link", "true", SettingKind.Text },
        { "time_server_host", "12345", SettingKind.Text },
        { "mediation_key", "-0.5", SettingKind.Text },
        { "game_id", "{}", SettingKind.Text },
        { "online", "\"no\"", SettingKind.Flag },
        { "online", "0", SettingKind.Flag },
        { "online", "[false]", SettingKind.Flag },
        { "time_server_port", "\"x124\"", SettingKind.Port },
        { "time_server_port", "124.5", SettingKind.Port },
        { "time_server_port", "true", SettingKind.Port },
    };

    /// <summary>
    /// Each setting takes one kind of value: any other, such as a number or a flag where a text goes, is refused with
    /// the one warning and the default used, however often the setting is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(SettingsOfTheWrongKind))]
    public void A_setting_of_another_kind_is_refused_once_and_its_default_used(
        string key, string stored, SettingKind kind)
    {
        // The stored text goes in unquoted as raw JSON, so a row decides its own kind: 124.5 is a
        // number, while "x124" keeps its quotes and is a string.
        using var home = new TestHome().Write("settings.json", $"{{\"{key}\": {stored}}}");
        var (read, warnings, told) = Play.AskEngine(game =>
        {
            // Reading three times shows that the warning is not repeated. The flag's default is
            // true because 0, "no" and [false] would all suggest false, so a lenient conversion
            // would show up as a different result.
            string[] read = [.. Enumerable.Range(0, 3).Select(_ => kind switch
            {
                SettingKind.Text => UserSettings.GetText(key, "default"),
                SettingKind.Flag => $"{UserSettings.GetBool(key, true)}",
                _ => $"{UserSettings.GetInt(key, SntpClient.StandardPort, 1, ushort.MaxValue)}",
            })];
            // Warnings are gathered after all three reads; a list taken earlier could miss a
            // repeated one.
            return (read, game.LogLines.Where(line => line.Contains("out of its range")).ToList(),
                StorageTrouble.TakeUntold());
        }, home.Options);

        var fallback = kind switch
        {
            SettingKind.Text => "default",
            SettingKind.Flag => "True",
            _ => $"{SntpClient.StandardPort}",
        };
        Assert.All(read, value => Assert.Equal(fallback, value));
        Assert.StartsWith($"settings.json holds a value out of its range: \"{key}\" is ", Assert.Single(warnings));
        Assert.Contains("settings.json held values that cannot be right", Assert.Single(told));
    }

    [Fact]
    public void A_report_line_is_bounded_and_escaped_and_stays_the_same_json()
    {
        using var home = new TestHome();
        Play.Engine(_ =>
        {
            // U+2028 is a line separator to some readers though not to Split('\n'), so it is
            // tested beside the override.
            AnalyticsJournal.Write("test", "short", [new AnalyticsParameter("value", $"a{TurnAround}b\u2028c")]);
            AnalyticsJournal.Write("test", "long", [new AnalyticsParameter("value", new string('x', 100_000))]);
        }, home.Options);

        var lines = home.Read("logs/analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var shortLine = lines.Single(line => line.Contains("\"short\""));
        var longLine = lines.Single(line => line.Contains("\"long\""));
        Assert.DoesNotContain(TurnAround, shortLine, StringComparison.Ordinal);
        // Parsing restores the exact characters, which shows that the escapes are JSON's own and
        // that the reported value is unchanged.
        var value = JsonDocument.Parse(shortLine).RootElement.GetProperty("parameters").GetProperty("value");
        Assert.Equal($"a{TurnAround}b\u2028c", value.GetString());
        // The lower bound shows that the line was filled before being cut. Only the short line is
        // parsed above, since a cut line ends in the byte note and is no longer whole JSON.
        Assert.InRange(longLine.Length, BoundedFile.LongestLine, LongestLine);
        Assert.EndsWith(" more bytes]", longLine);
    }
}
