/*
 * Picks the grade, props, obstacle and traffic mix of a level from its row, and draws its picture
 * from the map's road. GameLevels.CareerLevel calls each chooser once for a row, and null means
 * the level has nothing special of that kind. Presets and banners are shared between levels, so a
 * change to one shows in every level that uses it.
 */
using System;
using Torvane.Content.Levels.Props;
using Torvane.Content.Maps;
using Torvane.Content.Traffic;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Decor;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Decor;

namespace Torvane.Content.Levels;

/// <summary>What sets one level apart from the others on its map: its grade, its props and its picture.</summary>
internal static class LevelDressing
{
    private const int PictureWidth = 1080; // pixels
    private const int PictureHeight = 720;
    private const float BannerSpacing = 400f; // metres

    /// <summary>
    /// Only the middle moves, from 0.5 to 0.55, so black and white stay as they are.
    /// </summary>
    private static readonly Curve Lifted = new((0f, 0f), (0.5f, 0.55f), (1f, 1f));
    private static readonly Curve Lowered = new((0f, 0f), (0.5f, 0.46f), (1f, 1f));

    private static readonly PostEffectPreset Hot =
        new(new ColorCorrectionSetting { saturation = 1.1f, redChannel = Lifted, blueChannel = Lowered });

    private static readonly PostEffectPreset Cold =
        new(new ColorCorrectionSetting { saturation = 0.95f, redChannel = Lowered, blueChannel = Lifted });

    private static readonly PostEffectPreset Vivid = new(new ColorCorrectionSetting { saturation = 1.25f });

    /// <summary>
    /// A cycle is 200 m of nothing and then 200 m holding one banner, which makes one banner for
    /// every 400 m.
    /// </summary>
    private static LevelDecor TimerBanners => field ??= new LevelDecor
    {
        TailType = ZoneTailType.Cycle,
        AllowDecorationAfterFinish = false,
        Layers =
        [
            new ZoneLayer(
                new EmptyDecorZone { Lenght = BannerSpacing / 2f },
                new RegularDecorZone
                {
                    Lenght = BannerSpacing / 2f,
                    Count = 1f,
                    ItemsWithProbability =
                        [new([new SimpleDecorItem { Prefab = TimerBanner.Template, RandomizedPosition = [new(0f)] }])],
                }),
        ],
    };

    /// <summary>A view down the road from where the level starts, taken when it is first shown.</summary>
    public static Sprite Picture(Map map, float start) =>
        new(PictureWidth, PictureHeight, () => RoadMaps.Of(map).View(start).Take(PictureWidth, PictureHeight));

    /// <summary>
    /// The first match wins, so a timed level would stay hot even with police. Heist stages have
    /// police and turn cold.
    /// </summary>
    public static PostEffectPreset? Grade(CareerRow row) => row switch
    {
        { Type: LevelType.Time } => Hot,
        { Type: LevelType.Bonus } => Vivid,
        { Police: > 0 } => Cold,
        _ => null,
    };

    /// <summary>
    /// The first stretch is read after type and police have matched, which keeps bonus rows, whose
    /// traffic is empty, from throwing.
    /// </summary>
    public static LevelDecor? Decor(CareerRow row) => row switch
    {
        { Type: LevelType.Time } => TimerBanners,
        { Type: LevelType.Regular, Police: 0 } when row.Traffic[0] != Stretch.Lull => RoadProps.ConeRows,
        _ => null,
    };

    /// <summary>
    /// The first arm drops rows without Works, whatever their map. In the desert the start decides:
    /// "Red Mesa" at 14400 is a multiple of 2400 and gets the breakdown, "Coyote Crossing" at 13200
    /// gets the spilled load. Moving a start can therefore change the obstacle.
    /// </summary>
    public static RoadObstaclePack? Obstacle(CareerRow row) => row.Map switch
    {
        _ when !row.Traffic.Contains(Stretch.Works) => null,
        Map.MonumentValley => row.Start % 2400 == 0 ? RoadBlocks.Breakdown : RoadBlocks.SpilledLoad,
        Map.MeridianAvenue => RoadBlocks.Roadworks,
        _ => RoadBlocks.Checkpoint,
    };

    /// <summary>The desert's highways belong to the lorries.</summary>
    public static TrafficAsset? Traffic(CareerRow row) =>
        row is { Type: LevelType.Highway, Map: Map.MonumentValley } ? TrafficMixes.Freight : null;
}
