using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Garage.Shop;

/// <summary>The countdown to the free tickets. It goes by the stored stamp, so it runs on across restarts.</summary>
public static class FreeTickets
{
    private const float SecondsPerHour = 3600f;

    /// <summary>The time left; "-" while no timer runs, and "" at the moment that it tops the tickets up.</summary>
    public static string Evaluate()
    {
        var profile = PlayerStats.Instance;
        if (profile.FreeTicketsDate == PlayerStats.NoDate)
            return PlayerStats.NoDate;

        if (!DateStamp.TryParse(profile.FreeTicketsDate, out var start))
        {
            profile.FreeTicketsDate = DateStamp.Format(start = App.Now);
            profile.Save();
        }

        // In single precision 0.05 hours are exactly 180 s; widened first, they would round up to 181.
        var period = Scalar.CeilToInt(FirebaseParameters.TicketsInfo.HoursToStartCount * SecondsPerHour);
        var remaining = period - (int)Math.Clamp((App.Now - start).TotalSeconds, 0, Math.Max(period, 0));
        if (remaining > 0)
            return TimerConverter.HoursMinutesAndSeconds(remaining);

        profile.StopFreeTicketsTimer(reward: true);
        return "";
    }
}
