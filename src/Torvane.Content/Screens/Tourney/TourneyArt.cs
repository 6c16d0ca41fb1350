using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Modes.Rewards;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Screens.Tourney;

/// <summary>The tourney's drawn pictures: cups and laurels by league, the league plates, the rows and the labels.
/// Lists by league run in the order of the league types: GOLD, SILVER, BRONZE.</summary>
internal static class TourneyArt
{
    private const string CupBowl = "M26 12H74V40C74 66 60 74 50 74C40 74 26 66 26 40Z";
    private const string CupStem = "M44 72H56L59 84H41Z";
    private const string CupBase = "M28 84H72L76 95H24Z";
    private const string Ribbon = "M12 22H188L174 50L188 78H12L26 50Z";

    public static readonly UiGradient GoldMetal = new(Color.Hex(0xFFE784), Color.Hex(0xF0A417));
    public static readonly UiGradient SilverMetal = new(Color.Hex(0xF4F8FF), Color.Hex(0x98A6C4));
    public static readonly UiGradient BronzeMetal = new(Color.Hex(0xFFB27A), Color.Hex(0xB65A25));

    /// <summary>The league's colour: labels, tints and the big cup's circle.</summary>
    public static readonly Color[] LeagueColors = [Color.Hex(0xFFD23F), Color.Hex(0xC9D6EE), Color.Hex(0xFF9A5C)];

    public static readonly Sprite[] Cups = [Cup(GoldMetal), Cup(SilverMetal), Cup(BronzeMetal)];

    public static readonly Sprite[] Laurels = [Laurel(GoldMetal), Laurel(SilverMetal), Laurel(BronzeMetal)];

    /// <summary>A cup that nothing has been loaded for yet.</summary>
    public static readonly Sprite GreyCup = Cup(Palette.GreyFade);

    /// <summary>Laurel and cup by league, in pairs.</summary>
    public static readonly Sprite[] CupPairs =
        [.. Enumerable.Range(0, 3).SelectMany(t => (Sprite[])[Laurels[t], Cups[t]])];

    public static readonly Sprite ArrowUp = Icon(s => s
        .Fill("M50 8L88 52H64V92H36V52H12Z", Palette.GreenFade, 5)
        .Line("M50 20L76 48", 5, Color.White.WithAlpha(0.5f)));

    public static readonly Sprite ArrowDown = Icon(s => s.Turned(180, t => t
        .Fill("M50 8L88 52H64V92H36V52H12Z", Palette.RedFade, 5)));

    /// <summary>A plain white arrow, tinted by the panel that shows it.</summary>
    public static readonly Sprite BigArrow = Icon(s => s.Fill("M50 6L92 50H66V94H34V50H8Z", Color.White, 6));

    /// <summary>The picture that asks a player to join: a flag on a cup.</summary>
    public static readonly Sprite Join = Icon(s => s
        .Stamp(Cups[0], 50, 58, 80).Line("M70 4V40", 5, Color.White).Fill("M72 6L96 14L72 24Z", Palette.RedFade));

    /// <summary>The badge's label for a skin: a brush on a ribbon.</summary>
    public static readonly Sprite SkinLabel = Picture(200, 100, s => s
        .Fill(Ribbon, Color.White, 4).Fill(Slab(70, 30, 46, 22, 6), Palette.Ink).Line("M116 41H128V56H100V64", 6,
            Palette.Ink).Fill(Slab(94, 62, 12, 18, 4), Palette.Ink));

    /// <summary>The badge's label for the tourney's own car: a crown on a ribbon.</summary>
    public static readonly Sprite SpecialCarLabel = Picture(200, 100, s => s
        .Fill(Ribbon, Color.White, 4).Fill("M68 66L64 36L82 50L100 28L118 50L136 36L132 66Z", Palette.Ink, 3));

    /// <summary>A slowly turning ring for what is loading.</summary>
    public static readonly Sprite Spinner = Icon(s => s
        .Line("M50 10A40 40 0 1 1 14 68", 11, Palette.Cyan).Fill(Circle(50, 10, 8), Palette.Cyan));

    // Rows of the board: two for the others by parity, four for the player by reward step, two separators.
    public static readonly Sprite[] RowsByParity =
        [Plate(Color.Hex(0x2B3266), Color.Hex(0x1E2452)), Plate(Color.Hex(0x343C78), Color.Hex(0x262D62))];

    public static readonly Sprite[] PlayerRows =
    [
        Plate(Color.Hex(0xE89A12), Color.Hex(0xA85A00), Palette.Amber),
        Plate(Color.Hex(0x7C8BB8), Color.Hex(0x4A5688), Color.Hex(0xE4EAFA)),
        Plate(Color.Hex(0xC8682E), Color.Hex(0x84401A), Color.Hex(0xFFB27A)),
        Plate(Color.Hex(0x2E8CF0), Color.Hex(0x1650B0), Palette.Cyan),
        Separator(Palette.Green, up: true), Separator(Color.Hex(0xFF7A6B), up: false),
    ];

    /// <summary>Row tints: the top group, two unused, promotion, staying and relegation zones.</summary>
    public static readonly Color[] RowTints =
    [
        Color.Hex(0xFFD23F), Palette.White, Palette.White, Palette.Green, Palette.Cyan, Color.Hex(0xFF6B5E),
    ];

    /// <summary>Plates of a reward step, by league: its face and its places chip.</summary>
    public static readonly Sprite[][] StepPlates =
    [
        [Plate(Color.Hex(0x5A4A1E), Color.Hex(0x2E2410), Color.Hex(0xFFD23F)), Plate(GoldMetal)],
        [Plate(Color.Hex(0x414A6E), Color.Hex(0x232842), Color.Hex(0xDCE4F5)), Plate(SilverMetal)],
        [Plate(Color.Hex(0x5A3420), Color.Hex(0x2E1A10), Color.Hex(0xFF9A5C)), Plate(BronzeMetal)],
    ];

    /// <summary>The face of the step that holds the player's place.</summary>
    public static readonly Sprite SelectedStep = Plate(Color.Hex(0x1FA85E), Color.Hex(0x0E6A3A), Palette.Green);

    /// <summary>The window's league plates, by league: the header band and the frame behind the board.</summary>
    public static readonly Sprite[][] WindowPlates =
    [
        [Band(GoldMetal), Plate(Color.Hex(0x2A2A52), Color.Hex(0x141833), Color.Hex(0xFFD23F))],
        [Band(SilverMetal), Plate(Color.Hex(0x2A2F5A), Color.Hex(0x141833), Color.Hex(0xDCE4F5))],
        [Band(BronzeMetal), Plate(Color.Hex(0x2E2650), Color.Hex(0x141833), Color.Hex(0xFF9A5C))],
    ];

    public static Sprite? PictureOf(SubscriptionBonus item) => item switch
    {
        ComplexSubscriptionBonus complex => PictureOf(complex.GetActualBonus()),
        GemBonus => Icons.Gems,
        TicketBonus => Icons.Ticket,
        CarBonus car => car.carProp.Icon,
        SkinBonus skin => CarStorage.Cars.FirstOrDefault(car => car.carID == skin.CarID)?.Icon,
        _ => null,
    };

    private static Sprite Cup(UiGradient metal)
    {
        var dark = metal.Bottom.Shade(0.6f);
        return Icon(s => s
            .Line("M27 22H12Q10 46 32 50M73 22H88Q90 46 68 50", 7, metal)
            .Fill(CupStem, dark).Fill(CupBase, metal, 2).Fill(CupBowl, metal, 2)
            .Line("M34 20V40Q34 58 44 64", 5, Color.White.WithAlpha(0.55f))
            .Fill(Burst(50, 38, 13, 6, 5), dark));
    }

    private static Sprite Laurel(UiGradient metal) => Icon(s =>
    {
        s.Line("M40 92Q10 74 14 30M60 92Q90 74 86 30", 4, metal);
        for (var i = 0; i < 6; i++)
        {
            var angle = 200 + i * 22;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            var (x, y) = (50 + cos * 40, 56 - sin * 40);
            var leaf = Oval(x, y, 5, 10);
            s.Turned(angle - 110, t => t.Fill(leaf, metal), x, y);
            s.Turned(110 - angle, t => t.Fill(Oval(100 - x, y, 5, 10), metal), 100 - x, y);
        }
    });

    private static Sprite Plate(Color top, Color bottom, Color? rim = null) =>
        Plate(new UiGradient(top, bottom), rim);

    private static Sprite Plate(UiGradient colors, Color? rim = null)
    {
        var shape = Slab(4, 4, 112, 112, 28);
        return new Sprite(120, 120, canvas =>
        {
            var sketch = new Sketch(canvas).Fill(shape, colors);
            if (rim is { } edge)
                sketch.Within(shape, t => t.Line(shape, 8, edge));
            else
                sketch.Within(shape, t => t.Line(shape, 6, Color.White.WithAlpha(0.18f)));
        })
        { Border = new Vector2(36) };
    }

    private static Sprite Separator(Color color, bool up)
    {
        var shape = Slab(4, 4, 312, 112, 28);
        string Chevrons(float x) => up
            ? FormattableString.Invariant($"M{x} 56L{x + 16} 40L{x + 32} 56M{x} 80L{x + 16} 64L{x + 32} 80")
            : FormattableString.Invariant($"M{x} 40L{x + 16} 56L{x + 32} 40M{x} 64L{x + 16} 80L{x + 32} 64");
        return new Sprite(320, 120, canvas => new Sketch(canvas)
            .Fill(shape, new UiGradient(color, color.Shade(0.82f)))
            .Within(shape, t => t.Line(shape, 6, Color.White.WithAlpha(0.35f)))
            .Line(Chevrons(22) + Chevrons(266), 7, Color.White))
        { Border = new Vector2(70, 40) };
    }

    private static Sprite Band(UiGradient metal) => new(
        240, 160, canvas => new Sketch(canvas).Fill("M30 10H240L210 150H0Z", metal, 6)
            .Line("M48 26H212", 6, Color.White.WithAlpha(0.4f)))
    { Border = new Vector2(60, 0.5f) };
}
