using System.Collections.Generic;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The saved use counts of all boosters.</summary>
public sealed class BoostersDataManager
{
    public List<BoosterData> BoostersData = [];
}
