/*
 * Supplies eight built-in hint texts, each wrapped in an FB_Hints object, so the record is a list
 * of objects and not of plain strings.
 */
using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The hints from which a loading screen picks one.</summary>
public sealed class FB_Hints_list
{
    /// <summary>
    /// The initialiser runs for each new record, so changing the hints of one record leaves those
    /// of another as they were.
    /// </summary>
    public List<FB_Hints> Fb_Hints_list =
    [
        new() { GameHint = "Missions pay well - complete them to earn faster" },
        new() { GameHint = "Tap to throttle and overtake aggressively" },
        new() { GameHint = "Release the gas to return from opposite lane to safety" },
        new() { GameHint = "Maintain an overtake streak for maximum payout" },
        new() { GameHint = "Hard race? Try another car" },
        new() { GameHint = "Try different cars for different experience" },
        new() { GameHint = "Pick a suitable car for different road conditions" },
        new() { GameHint = "A fast car is not always a good choice" },
    ];
}
