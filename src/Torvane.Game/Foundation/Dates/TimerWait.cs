using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Dates;

/// <summary>
/// Where a refill timer's wait begins: now, or the moment of its last refill where the clock reads earlier than that.
/// A refill paid while the clock was ahead so keeps the next one shut until the clock has come back to it and waited
/// the whole period, and no move of the clock pays a stretch of time twice.
/// </summary>
public static class TimerWait
{
    /// <summary>The stamp of a wait that begins now, given the stamp of the last refill ("" for none).</summary>
    public static string Begin(string lastRefill)
    {
        var now = App.Now;
        return DateStamp.Format(DateStamp.TryParse(lastRefill, out var paid) && paid > now ? paid : now);
    }
}
