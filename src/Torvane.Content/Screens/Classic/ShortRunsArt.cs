using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Screens.Classic;

/// <summary>The pictures of the short-runs map: the zones' lands and roads, the level pins and the hospital.</summary>
internal static class ShortRunsArt
{
    /// <summary>A zone's land, as wide as it is drawn on the map.</summary>
    public const float LandWidth = 1640;

    public const float LandHeight = 1880;

    public const float BannerWidth = 1500;

    public const float BannerHeight = 520;

    private static readonly Color RoadDark = Color.Hex(0x141833, 0.9f);
    private static readonly Color RoadLine = Color.Hex(0xFFDD55, 0.7f);
    private static readonly Color Sill = Color.Hex(0x8E9BFF, 0.35f);

    /// <summary>A level's pin: a white ring round a dark face, to be tinted with the level's colour.</summary>
    public static readonly Sprite LevelPin = Icon(s => s
        .Blur(Circle(50, 53, 44), Palette.Shadow, 4)
        .Fill(Circle(50, 50, 46), Color.White)
        .Fill(Circle(50, 50, 35), Palette.NavyDark)
        .Line(Circle(50, 50, 30), 3, Color.White.WithAlpha(0.35f)));

    /// <summary>The pin of a level driven perfectly: a star round a dark face.</summary>
    public static readonly Sprite PerfectPin = Icon(s => s
        .Blur(Burst(50, 54, 48, 30, 8), Palette.Shadow, 4)
        .Fill(Burst(50, 50, 49, 31, 8), Color.White, 4)
        .Fill(Circle(50, 50, 29), Palette.NavyDark));

    /// <summary>The ring that turns round the chosen level.</summary>
    public static readonly Sprite PinMarker = Icon(s => s
        .Line(Circle(50, 50, 45), 3.5f, Color.White)
        .Around(8, s => s.Fill("M50 0L56 9H44Z", Color.White)));

    public static readonly Sprite PerfectMarker = Icon(s => s
        .Line(Burst(50, 50, 47, 36, 8), 5, Color.White)
        .Around(8, s => s.Fill(Circle(50, 4, 3.5f), Color.White)));

    /// <summary>A white heart, to be tinted with a patient's health.</summary>
    public static readonly Sprite Heart = Icon(s => s
        .Fill("M50 90C18 66 6 50 6 34C6 10 40 4 50 28C60 4 94 10 94 34C94 50 82 66 50 90Z", Color.White));

    /// <summary>A small bright dot of a path.</summary>
    public static readonly Sprite PathMark = Icon(s => s.Fill(Circle(50, 50, 40), Color.White));

    /// <summary>The hospital at a zone's end: a white block with a red cross on its roof sign.</summary>
    public static readonly Sprite Hospital = Picture(300, 260, s => s
        .Blur(Slab(30, 90, 240, 170, 14), Palette.Shadow, 10)
        .Fill(Slab(30, 80, 240, 170, 14), new UiGradient(Color.White, Color.Hex(0xC5CCEE)))
        .Fill(Slab(100, 20, 100, 90, 16), Color.White)
        .Fill("M138 34H162V54H182V78H162V98H138V78H118V54H138Z", Palette.RedFade)
        .Fill(Slab(60, 120, 44, 40, 6) + Slab(196, 120, 44, 40, 6) + Slab(60, 180, 44, 40, 6)
            + Slab(196, 180, 44, 40, 6), Color.Hex(0x5CDCFF, 0.85f))
        .Fill(Slab(126, 170, 48, 80, 8), Palette.NavyLight));

    /// <summary>The land of a zone, its road along the levels and the zone's own scenery.</summary>
    public static Sprite Land(ZoneLook look, IReadOnlyList<Vector2> stops) => Picture(LandWidth, LandHeight, s =>
    {
        var plate = Slab(10, 10, LandWidth - 20, LandHeight - 20, 120);
        s.Blur(Slab(10, 30, LandWidth - 20, LandHeight - 20, 120), Palette.Shadow, 24)
            .Fill(plate, look.Ground)
            .Within(plate, s => look.Scenery(s))
            .Line(plate, 10, Sill);
        var road = RoadThrough(stops);
        s.Line(road, 96, RoadDark).Line(road, 8, RoadLine);
    });

    /// <summary>A zone's block in the list of zones: a strip of its land.</summary>
    public static Sprite Banner(ZoneLook look) => Picture(BannerWidth, BannerHeight, s =>
    {
        var plate = Slab(8, 8, BannerWidth - 16, BannerHeight - 16, 60);
        s.Fill(plate, look.Ground).Within(plate, s => look.Scenery(s)).Line(plate, 8, Sill);
    });

    /// <summary>A locked zone's ground: a faint outline with nothing on it.</summary>
    public static Sprite ClosedLand { get; } = Picture(LandWidth, LandHeight, s =>
    {
        var plate = Slab(10, 10, LandWidth - 20, LandHeight - 20, 120);
        s.Fill(plate, Color.Hex(0x141833, 0.55f)).Line(plate, 10, Color.Hex(0x8E9BFF, 0.2f));
    });

    /// <summary>A smooth road through the stops, given from the land's centre with y up.</summary>
    private static string RoadThrough(IReadOnlyList<Vector2> stops)
    {
        var points = stops.Select(stop => new Vector2(LandWidth / 2 + stop.X, LandHeight / 2 - stop.Y)).ToList();
        var path = $"M{F(points[0].X)} {F(points[0].Y)}";
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var middle = (from.Y + to.Y) / 2;
            path += $"C{F(from.X)} {F(middle)} {F(to.X)} {F(middle)} {F(to.X)} {F(to.Y)}";
        }

        return path;
    }

    private static string F(float value) => value.ToString("F1", CultureInfo.InvariantCulture);
}

/// <summary>How a zone's land is painted.</summary>
internal sealed record ZoneLook(UiGradient Ground, Action<Sketch> Scenery)
{
    /// <summary>Red mesas at sunset.</summary>
    public static readonly ZoneLook Valley = new(new UiGradient(Color.Hex(0xF08A4B), Color.Hex(0x9C3A4C)), s => s
        .Fill("M0 420L120 300H300L360 420Z" + "M1180 360L1260 220H1470L1540 360Z", Color.Hex(0x7A2538, 0.55f))
        .Fill("M1040 1500L1120 1380H1320L1400 1500Z" + "M80 1260L150 1140H330L400 1260Z", Color.Hex(0x7A2538, 0.5f))
        .Fill(Circle(1400, 820, 26) + Circle(260, 900, 22) + Circle(880, 1620, 24) + Circle(640, 260, 20),
            Color.Hex(0x3F8A4E, 0.7f))
        .Fill(Oval(420, 1720, 160, 40) + Oval(1320, 640, 120, 30), Color.Hex(0xFFD08A, 0.35f)));

    /// <summary>A grey avenue of towers.</summary>
    public static readonly ZoneLook Avenue = new(new UiGradient(Color.Hex(0x7D89B8), Color.Hex(0x3A4278)), s => s
        .Fill(Slab(60, 160, 180, 360, 12) + Slab(1380, 120, 200, 420, 12) + Slab(1240, 1260, 220, 380, 12)
            + Slab(90, 1180, 170, 330, 12) + Slab(700, 1600, 240, 200, 12), Color.Hex(0x2A3160, 0.6f))
        .Fill(Slab(90, 200, 40, 40, 6) + Slab(160, 200, 40, 40, 6) + Slab(1420, 170, 40, 40, 6)
            + Slab(1500, 170, 40, 40, 6) + Slab(1280, 1310, 40, 40, 6), Color.Hex(0xFFDD55, 0.5f)));

    /// <summary>A neon city by night.</summary>
    public static readonly ZoneLook Neon = new(new UiGradient(Color.Hex(0x6A3FD0), Color.Hex(0x1D1450)), s => s
        .Fill(Slab(70, 140, 160, 460, 10) + Slab(1400, 100, 180, 500, 10) + Slab(1260, 1240, 200, 420, 10)
            + Slab(80, 1160, 180, 380, 10), Color.Hex(0x0B0D22, 0.6f))
        .Line("M70 600H230M1400 600H1580M1260 1660H1460M80 1540H260", 8, Color.Hex(0x5CDCFF, 0.8f))
        .Line("M150 140V600M1490 100V600", 6, Color.Hex(0xFF5C9A, 0.7f)));
}
