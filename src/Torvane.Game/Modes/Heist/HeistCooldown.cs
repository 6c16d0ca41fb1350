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

    public static DateTime EndDate => LastStartDate.AddMinutes(Minutes);
}
