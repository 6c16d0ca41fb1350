using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>The saved group of rivals whom the player meets on a board, kept from one look to the next.</summary>
public sealed class TourneyGroup
{
    public string ID = "";
    public bool HasName;
    public List<GroupLeaderboardRecord> Records = [];
}
