using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Runs.Decor;

/// <summary>Zones laid one after another from the start of the level.</summary>
public sealed record ZoneLayer(params IReadOnlyList<DecorZone> Zones)
{
    /// <summary>The zones, followed by a tail that alone covers a length.</summary>
    public List<DecorZone> WithTail(ZoneTailType tail, float length)
    {
        var zones = Zones.ToList();
        var covered = 0f;
        for (var k = 0; tail != ZoneTailType.NoFill && covered < length; k++)
        {
            zones.Add(zones[tail == ZoneTailType.Cycle ? k : Zones.Count - 1]);
            covered += zones[^1].Lenght;
        }

        return zones;
    }
}
