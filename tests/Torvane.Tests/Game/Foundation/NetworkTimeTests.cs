/*
 * Checks the clock that asks an SNTP server for the date, using a local TimeServer that hands out
 * prepared packets. One test calls SntpClient.Ask directly, while the rest read UtcDateProvider
 * inside the engine and compare it with App.UtcNow, the device's clock. Game time is advanced by
 * hand to make answers and pauses run out, whereas UntilInRealTime waits for a reply or a time-out
 * that really has to happen.
 */
using System.Diagnostics;
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The network clock: answers refused or kept, and the device clock when there is no host.</summary>
public sealed class NetworkTimeTests
{
    private const int ReadMilliseconds = 150; // a read that waited for the server would take its 300 ms time-out

    /// <summary>
    /// A seconds field whose top byte is 0xE0 and whose rest is zero counts 0xE0000000 seconds from
    /// 1900, which is this instant.
    /// </summary>
    private static readonly DateTime ServerTime = new(2019, 2, 2, 11, 39, 44, DateTimeKind.Utc);

    /// <summary>
    /// Each row spoils one thing in an answer that is otherwise good: a length one byte short of
    /// 48, no bytes, client mode (0x1B) instead of server mode (0x1C), stratum 0, or a zero time.
    /// </summary>
    [Theory]
    [InlineData(47, 0x1C, 2, 0xE0)]
    [InlineData(0, 0x1C, 2, 0xE0)]
    [InlineData(48, 0x1B, 2, 0xE0)]
    [InlineData(48, 0x1C, 0, 0xE0)]
    [InlineData(48, 0x1C, 2, 0)]
    public void A_short_or_unsynchronised_answer_is_refused(int length, byte mode, byte stratum, byte seconds)
    {
        using var server = new TimeServer { Answers = [TimeServer.Packet(mode, stratum, seconds)[..length]] };
        Assert.Throws<InvalidDataException>(() => SntpClient.Ask("127.0.0.1", server.Port));
    }

    [Fact]
    public void A_good_answer_is_kept_for_an_hour_and_silence_for_a_minute()
    {
        using var server = new TimeServer { Answers = [TimeServer.Packet(0x1C, 2, 0xE0)], AnswersLeft = 1 };
        using var home = new TestHome().WithSettings(server.Settings);
        Play.Engine(game =>
        {
            var time = UtcDateProvider.Instance;
            int Failures() =>
                game.LogLines.Count(line => line.StartsWith("UTC Provider: failed", StringComparison.Ordinal));

            // The device's clock serves until the answer has come.
            Assert.Equal(App.UtcNow, time.Date);
            game.UntilInRealTime(() => time.Date.Year == ServerTime.Year);
            var answered = time.Date;
            Assert.InRange(answered - ServerTime, TimeSpan.Zero, TimeSpan.FromSeconds(5));
            game.Clock.Advance(TimeSpan.FromMinutes(59));
            Assert.Equal(answered.AddMinutes(59), time.Date);

            // The hour is at 59 minutes here, so 120 s takes it to 61 and the next read asks
            // again, in vain. At 59 s the pause still holds and the count stays 1; one second more
            // completes the minute and brings failure 2.
            foreach (var (seconds, failures) in new[] { (120, 1), (59, 1), (1, 2) })
            {
                game.Clock.Advance(TimeSpan.FromSeconds(seconds));
                Assert.Equal(App.UtcNow, time.Date);
                game.UntilInRealTime(() => time.Date == App.UtcNow && Failures() == failures);
            }
        }, home.Options);
        Assert.Equal([27, .. new byte[47]], server.LastRequest);
        // One answered request and two that met silence; a higher count would mean that some read
        // asked again too early.
        Assert.Equal(3, server.Requests);
    }

    [Theory]
    [InlineData("2026-03-10 12:00")]
    [InlineData("9999-12-31 23:59")] // the pause after the failure would end after the calendar
    public void A_server_that_never_answers_holds_up_no_read(string now)
    {
        using var server = new TimeServer { Answers = [TimeServer.Packet(0x1C, 2, 0xE0)], AnswersLeft = 0 };
        using var home = new TestHome().WithSettings(server.Settings);
        var launch = DateTimeOffset.ParseExact(now + "Z", "yyyy-MM-dd HH:mmK", CultureInfo.InvariantCulture);
        Play.Engine(game =>
        {
            var clock = Stopwatch.StartNew();
            Assert.Equal(App.UtcNow, UtcDateProvider.Instance.Date);
            Assert.InRange(clock.ElapsedMilliseconds, 0, ReadMilliseconds);
            game.UntilInRealTime(() => UtcDateProvider.Instance.Date == App.UtcNow
                && game.LogLines.Any(line => line.StartsWith("UTC Provider: failed", StringComparison.Ordinal)));
            // The failure is logged by now, so the next read falls within the pause that follows
            // it.
            game.Seconds(1);
            Assert.Equal(App.UtcNow, UtcDateProvider.Instance.Date);
        }, home.Options with { Now = launch });
    }

    [Fact]
    public void With_no_host_the_device_clock_serves_quietly() => Play.Engine(game =>
    {
        // The hours are added through one wrapper and read through another, so this passes only if
        // the instances share their offset.
        new FakeDateProvider(new CurrentDateProvider()).AddHours(3);
        Assert.Equal(App.UtcNow.AddHours(3), new FakeDateProvider(UtcDateProvider.Instance).Date);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("UTC Provider"));
    });
}
