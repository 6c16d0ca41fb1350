/*
 * Draws a winding road once, as a row of tiles, and puts it in a masked frame that a long strip
 * can slide behind. HeightAt is the one source of the road's shape: Draw paints from it, and Plain
 * gives the same function to MapRoute. WithLevels calls Plain first, then adds the two pins and
 * the component that ties them to the route. Tiles are drawn separately, so whatever crosses a
 * seam must come out the same in both neighbours.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.RaceUi.Loading;

namespace Torvane.Content.Screens.Race.Loading;

/// <summary>The strip of map on a loading screen, with the road that winds across it.</summary>
internal static class RouteMap
{
    private const float FrameWidth = 1540;
    private const float Height = 400;
    private const float TileWidth = 1000;
    private const int Tiles = 4;
    private const float Length = TileWidth * Tiles;
    private const float RoadStep = 20;
    private const float SceneryStep = 85;
    private const float PinSpread = 400;

    private static readonly Sprite[] Pictures =
        [.. Enumerable.Range(0, Tiles)
            .Select(tile => Sketch.Picture(TileWidth, Height, s => Draw(s, tile * TileWidth)))];

    /// <summary>The map, with pins for the level that is loading and the one after it.</summary>
    public static UiRect WithLevels(out LoadingStartFinishSetter setter)
    {
        var frame = Plain(out var route).With(
            Pin(Palette.AmberFade, Palette.Ink).As(out var start).Having(new IdleMotion { Sway = new Vector2(0, 8) }),
            Pin(Palette.SilverFade, Palette.Navy).As(out var finish),
            Ui.Box(0, 0).At(-PinSpread, 0).As(out var belowStart),
            Ui.Box(0, 0).At(PinSpread, 0).As(out var belowFinish));
        // The route sits on the picture, whose parent is the sliding strip made in Plain, so the
        // setter lands on the strip. The parent is known to exist only because Plain has already
        // nested the two.
        setter = route.Owner.Parent!.Add(new LoadingStartFinishSetter
        {
            Route = route,
            StartMarker = start,
            FinishMarker = finish,
            StartRaycastParent = belowStart,
            FinishRaycastParent = belowFinish,
        });
        return frame;
    }

    public static UiRect Plain(out MapRoute route)
    {
        // The gap of -2 laps each tile over the last to hide the seam, which makes the row 4000 -
        // 3 * 2 = 3994 wide.
        var picture = Ui.Row(-2, Pictures.Select(tile => Ui.Shape(tile, TileWidth, Height, Color.White)))
            .At(Anchor.Left);
        route = picture.Owner.Add(new MapRoute { HeightAt = HeightAt });

        // The strip slides until its right end is in the middle of the frame, so the picture is that much longer.
        var strip = Ui.Box(Length - FrameWidth / 2 - 20, Height, picture).At(Anchor.Left);
        // The strip is 4000 - 770 - 20 = 3210 wide. Once it has slid 2440, its right end is at the
        // frame's middle, 770, and the picture's is at 3994 - 2440 = 1554, just past the frame's
        // edge at 1540.
        var window = Ui.Box(FrameWidth, Height, strip).At(Anchor.Left).Masked();
        return Ui.Box(FrameWidth, Height, Ui.Card(FrameWidth + 40, Height + 40), window).Named("Map").At(0, -150);
    }

    /// <summary>
    /// Takes a fraction of the whole length and returns a fraction of the height, measured from the
    /// bottom. The waves add at most 0.17 either way, so the result stays within 0.17 to 0.51 and
    /// the road, 66 wide, keeps inside the picture.
    /// </summary>
    private static float HeightAt(float along) =>
        0.34f + 0.11f * MathF.Sin(along * 31) + 0.06f * MathF.Sin(along * 73 + 1);

    private static float RoadY(float x) => Height * (1 - HeightAt(x / Length));

    /// <summary>
    /// The pivot at the bottom makes the pin's position that of its tip, so the tip is what rests
    /// on the road.
    /// </summary>
    private static LevelMarker Pin(UiGradient colors, Color ink)
    {
        var number = Ui.Text("", 72, ink).Within(112).Doing(label => label.ShadowColor = Color.Clear);
        var head = Ui.Icon(Plates.Disc, 120, Color.Lerp(colors.Top, colors.Bottom, 0.37f)).At(0, 26).With(number);
        return Ui.Icon(Icons.Pin, 210).Tinted(colors).Outlined(5).With(head).Pivoted(Anchor.Bottom).Owner
            .Add(new LevelMarker { LevelText = number });
    }

    private static void Draw(Sketch sketch, float left)
    {
        // Goes one step beyond both edges, since a hill reaches up to 61 to each side of its
        // middle. For left = 1000 the indexes run from 10 to 24, at 850 to 2040.
        for (var index = (int)(left / SceneryStep) - 1; index * SceneryStep < left + TileWidth + SceneryStep; index++)
            DrawScenery(sketch, index, left);
        // The points run from -40 to 1040, so the ends of the line fall outside the tile. The
        // invariant culture keeps a decimal comma out of the path.
        string[] points = [.. Enumerable.Range(-2, (int)(TileWidth / RoadStep) + 5).Select(step =>
            string.Create(CultureInfo.InvariantCulture, $"{step * RoadStep} {RoadY(left + step * RoadStep):F1}"))];
        var road = "M" + string.Join(' ', points);
        // Each pair of points is a dash of 20 with a gap of 20 after it, and the odd 55th point is
        // dropped. A tile is 25 such periods wide, so the dashes stay in step across a seam.
        var dashes =
            string.Concat(points.Chunk(2).Where(pair => pair.Length == 2).Select(pair => $"M{pair[0]} {pair[1]}"));
        sketch.Line(road, 66, Palette.Dim).Line(road, 54, Palette.NavyDark).Line(dashes, 5, Palette.Amber);
    }

    /// <summary>Hills in the country and blocks in the towns, the same ones whichever tile draws them.</summary>
    private static void DrawScenery(Sketch sketch, int index, float left)
    {
        // Seeding by index gives a piece of scenery the same shape in both tiles that show it. The
        // order of the draws below is part of that shape.
        var random = new Random(index * 7919);
        var (x, size) = ((int)(index * SceneryStep - left), random.Next(34, 62));
        var foot = (int)RoadY(index * SceneryStep) - random.Next(56, 130);
        var color = Color.Lerp(Palette.NavyLight, Palette.Dim, random.NextSingle() * 0.7f);
        // Kinds change every nine indexes: up to 8 are hills, 9 to 17 blocks, and so on. Index -1
        // divides to 0, so it is a hill too.
        if (index / 9 % 2 == 0)
            sketch.Fill($"M{x - size} {foot}l{size * 2 / 3} {-size}h{size / 2}L{x + size} {foot}Z", color, 4);
        else
            sketch.Fill(Sketch.Slab(x - 26, foot - size * 1.5f, 52, size * 1.5f, 6), color)
                .Line($"M{x - 10} {foot - size}h20", 6, Palette.Muted);
    }
}
