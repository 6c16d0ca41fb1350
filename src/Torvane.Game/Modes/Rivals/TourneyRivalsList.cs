using System.Collections.Generic;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Rivals;

/// <summary>The saved rivals that were met on tourney leaderboards.</summary>
public sealed class TourneyRivalsList : ISaveData
{
    public List<RaceModeEnemy> enemy = [];
}
