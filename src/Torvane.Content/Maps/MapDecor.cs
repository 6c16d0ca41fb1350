using Torvane.Content.Maps.Places;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs.Decor;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Decor;

namespace Torvane.Content.Maps;

/// <summary>
/// What a level puts on its map wherever it starts: the starting line, aircraft and the odd accident.
/// </summary>
public static class MapDecor
{
    private const float ClearSky = 330f; // metres before each aircraft
    private const float ItemZone = 370f;
    private const float CalmRoad = 1450f; // metres before each accident

    /// <param name="more">Layers of the level's own; they repeat along it, and end at the finish.</param>
    public static LevelDecor For(Map map, LevelDecor? more = null) => new()
    {
        TailType = ZoneTailType.Cycle,
        AllowDecorationAfterFinish = false,
        Start = Item(SetPieces.StartLine, new PositionWithRandomize(0f)),
        Layers = [.. LayersOf(map), .. more?.Layers ?? []],
    };

    private static ZoneLayer[] LayersOf(Map map) => map switch
    {
        Map.MonumentValley => [Flights(Item(Aircraft.Balloon, new(-42f, 14f), new(34f, 14f))), Accidents()],
        Map.MeridianAvenue => [Flights(Item(Aircraft.Airship, new PositionWithRandomize(0f, 10f))), Accidents()],
        Map.City2077 => [Flights(Item(Aircraft.SkyCars, new PositionWithRandomize(0f, 3f)))],
        _ => [],
    };

    private static ZoneLayer Flights(DecorItem aircraft) => OneAfter(ClearSky, aircraft);

    private static ZoneLayer Accidents() => OneAfter(CalmRoad, Item(SetPieces.PileUp, new PositionWithRandomize(0f)));

    private static ZoneLayer OneAfter(float gap, DecorItem item) => new(
        new EmptyDecorZone { Lenght = gap },
        new RegularDecorZone { Lenght = ItemZone, Count = 1f, ItemsWithProbability = [new([item])] });

    private static SimpleDecorItem Item(Template prefab, params PositionWithRandomize[] places) =>
        new() { Prefab = prefab, RandomizedPosition = places };
}
