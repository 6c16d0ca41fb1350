
/*
 * Splits whole seconds by integer division and remainder, each field padded to two digits: 3725
 * becomes 01:02:05 with hours and 62:05 without.
 */
namespace Torvane.Game.Foundation.Widgets;

/// <summary>Writes durations as a clock does.</summary>
public static class TimerConverter
{
    private const int Minute = 60;
    private const int Hour = 3600;

    public static string MinutesAndSeconds(int seconds) => $"{seconds / Minute:00}:{seconds % Minute:00}";

    public static string HoursMinutesAndSeconds(int seconds) =>
        $"{seconds / Hour:00}:{MinutesAndSeconds(seconds % Hour)}";
}
