using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>A board on which a group's build asks for the rows around the player, and the list that takes them.
/// </summary>
/// <param name="OwnRowScope">The time scope in which the player's own row, and so his place, is looked up.</param>
/// <param name="TimeScope">The time scope of the windows of ranks around that place.</param>
public sealed record ScopeRequest(
    List<IScoreEntry> Rows, string Board, QueryTimeScope OwnRowScope, QueryTimeScope TimeScope);
