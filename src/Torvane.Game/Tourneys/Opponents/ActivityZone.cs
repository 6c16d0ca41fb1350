/*
 * Ties a share of active opponents to a span of hours, whose order is checked when the values are
 * passed in.
 */
using System;
using Torvane.Engine.Storage;

namespace Torvane.Game.Tourneys.Opponents;

/// <summary>The share of opponents who are online during some hours of the day.</summary>
public sealed class ActivityZone
{
    [Saved] private readonly int _startHour;
    [Saved] private readonly int _endHour;
    [Saved] private readonly float _activity;

    /// <summary>
    /// Skips the check and leaves all three values at zero.
    /// </summary>
    public ActivityZone()
    {
    }

    public ActivityZone(int startHour, int endHour, float activity)
    {
        // Equal hours are refused too, and no zone can cross midnight: (3, 3) and (22, 3) both
        // throw.
        if (startHour >= endHour)
        {
            throw new InvalidOperationException(
                $"EndHour must be gather then StartHour. StartHour:{startHour} EndHour:{endHour}");
        }

        (_startHour, _endHour, _activity) = (startHour, endHour, activity);
    }

    public int StartHour => _startHour;

    public int EndHour => _endHour;

    public float Activity => _activity;
}
