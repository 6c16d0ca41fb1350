/*
 * Holds one shared RoadMap for each map, pairing a name and a climate with a delegate for the
 * route. The delegate puts off reading the district tables until the RoadMap first needs its
 * route, which it then keeps.
 */
using Torvane.Content.Maps.Avenue;
using Torvane.Content.Maps.Neon;
using Torvane.Content.Maps.Valley;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Maps;

/// <summary>The maps of the game.</summary>
public static class RoadMaps
{
    public static RoadMap MonumentValley { get; } = new(
        "Monument Valley", Climates.Sunset, () => ValleyDistricts.Route);

    public static RoadMap MeridianAvenue { get; } = new(
        "Meridian Avenue", Climates.Overcast, () => AvenueDistricts.Route);

    public static RoadMap City2077 { get; } = new("City 2077", Climates.Night, () => NeonDistricts.Route);

    /// <summary>All twelve pieces of the other three, at dusk.</summary>
    public static RoadMap Endless { get; } =
        new("Endless", Climates.Dusk,
            () => [.. ValleyDistricts.Route, .. AvenueDistricts.Route, .. NeonDistricts.Route]);

    public static RoadMap Tutorial { get; } = new("Tutorial", Climates.Sunset, () => ValleyDistricts.OpenRoute);

    /// <summary>
    /// A value without an arm of its own falls through to Endless, and Tutorial is not reachable
    /// from here.
    /// </summary>
    public static RoadMap Of(Map map) => map switch
    {
        Map.MonumentValley => MonumentValley,
        Map.MeridianAvenue => MeridianAvenue,
        Map.City2077 => City2077,
        _ => Endless,
    };
}
