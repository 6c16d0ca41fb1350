using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>
/// Decides on which loadings a car is offered for a trial, and holds the load while the offer stands.
/// </summary>
public static class TryCarOffer
{
    private const float LongestHold = 8; // seconds
    private const int EarlyOdds = 3; // one in so many

    /// <summary>Whether the offer was made in the current cycle of levels.</summary>
    public static bool Shown { get; set; }

    /// <summary>Once in each cycle of levels: perhaps toward its end, and on its last level for certain.</summary>
    public static bool IsDue()
    {
        var (first, cycle) =
            (FirebaseParameters.TryRandomCarLevelCounterMin, FirebaseParameters.TryRandomCarLevelCounterMax);
        var isLucky = Rng.Range(0, EarlyOdds) == 0;
        var place = JobManager.Progress % Math.Max(cycle, 1);
        if (!Shown)
            return place == cycle - 1 || (isLucky && place >= first);
        Shown = place >= first - 1;
        return false;
    }

    public static IEnumerable<Wait> Make(DemonstrationPanel panel)
    {
        Shown = true;
        panel.StartDemonstrationPanel();
        for (var guard = LongestHold; panel.IsActive; guard -= GameTime.PhysicsStep)
        {
            if (guard <= 0)
            {
                Log.Error("Car demonstration panel force stoped!");
                yield break;
            }

            yield return Wait.PhysicsStep;
        }
    }
}
