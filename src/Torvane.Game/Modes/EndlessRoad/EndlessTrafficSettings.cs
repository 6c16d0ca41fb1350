/*
 * Gives a read-only view of the endless traffic schedule, which starts out as the level
 * resource's.
 */
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The remote traffic schedule that endless runs repeat.</summary>
public sealed class EndlessTrafficSettings : JsonFirebaseParameter
{
    /// <summary>
    /// The spread makes a new list, so adding entries here leaves the resource's own unchanged.
    /// </summary>
    public List<TrafficSettings> _collection =
        [.. Resources.Load<ScrptableAccident>(ScrptableAccident.EndlessResource).TrafficSettings];

    public IReadOnlyList<TrafficSettings> Collection => _collection;
}
