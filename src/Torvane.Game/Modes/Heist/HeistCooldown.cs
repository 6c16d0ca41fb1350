using System;
using System.Globalization;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Modes.Heist;

/// <summary>The wait after every heist start, before the next heist may begin.</summary>
public static class HeistCooldown
{
    public static int Minutes => FirebaseParameters.HeistCooldownMinutes;

    public static DateTime LastStartDate =>
        DateTime.TryParse(PlayerStats.Instance.LastHeistStartedDate, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    /// <summary>When the wait is over; a start in the calendar's last minutes waits until its end.</summary>
    public static DateTime EndDate => LastStartDate is var start
        && DateTime.MaxValue - start > TimeSpan.FromMinutes(Minutes) ? start.AddMinutes(Minutes) : DateTime.MaxValue;
}
