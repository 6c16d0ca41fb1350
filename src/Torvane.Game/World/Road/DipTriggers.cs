/*
 * Finds the dip volumes by name and places them in up to two steps. Right-hand traffic mirrors
 * them across the road, then the highway and wrong-way modes also set which side of z = 0 they lie
 * on.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Traffic;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Road;

/// <summary>Moves the volumes that lead traffic through road dips to where this level's traffic meets them.</summary>
internal static class DipTriggers
{
    private const string ObjectName = "Trigger_traffic_dip";

    public static void PrepareAll(CarEnemySpawner spawner)
    {
        var triggers = Find.AllByType<CarEnemyTrigger>()
            .Select(trigger => trigger.Owner).Where(volume => volume.Name == ObjectName).ToList();
        if (spawner.TrafficHand == CarEnemySpawner.Traffic.RightHand)
            triggers.ForEach(volume => volume.LocalPosition *= new Vector3(-1f, 1f, 1f));
        if (!spawner.IsHighwayMode && !spawner.IsWrongWayMode)
            return;

        Log.Info("UpdateTriggersForBothLineModes");
        // Positive for highway mode in a sunset scene or wrong-way mode elsewhere, negative
        // otherwise. The old sign is dropped, so z = -40 becomes 40 or stays -40.
        var side = spawner.IsHighwayMode == SceneLoader.ActiveName.Contains("sunset") ? 1f : -1f;
        foreach (var volume in triggers)
        {
            var old = volume.LocalPosition;
            volume.LocalPosition = old with { Z = MathF.Abs(old.Z) * side };
            Log.Info($"Set new {volume.LocalPosition} old {old} name {volume.Name}");
        }
    }
}
