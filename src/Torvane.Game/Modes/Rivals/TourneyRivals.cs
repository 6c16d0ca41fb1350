using System;

namespace Torvane.Game.Modes.Rivals;

/// <summary>Where the races find the rivals met in tourneys; the tourneys' keeper sets it as it starts.</summary>
public static class TourneyRivals
{
    /// <summary>The kept list; none before the keeper has started.</summary>
    public static Func<TourneyRivalsList>? Kept { get; set; }
}
