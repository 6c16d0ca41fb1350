/*
 * Draws one sprite per country in layers: bands of colour first, then marks on top. Create lists
 * the flags; Across and Upright differ only in the direction of their bands, and both leave the
 * painting to Flag. The United Kingdom goes straight to Sketch.Picture, because its crosses are
 * stroked lines and Flag only fills shapes.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.World.Rivals;

using static Torvane.Game.World.Rivals.Country;

namespace Torvane.Content.Rivals;

/// <summary>Plain flags for the rivals' countries: bands of colour, and a simple mark where one is needed.</summary>
internal static class CountryFlags
{
    /// <summary>
    /// The unit of the paths below, which have 150 by 100 written into them, so a new size means
    /// new paths too.
    /// </summary>
    private const float Width = 150;
    private const float Height = 100;
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x18181C;
    private const uint Red = 0xD52B34;
    private const uint Blue = 0x1F4AA8;
    private const uint Green = 0x12884A;
    private const uint Gold = 0xFFD234;
    private const uint Sky = 0x74B4E8;
    /// <summary>
    /// The upper corner, 68 by 54, with its middle at (34, 27). The bars of the Greek cross are
    /// placed to centre on that point: 27 + 14 / 2 = 34 across and 20 + 14 / 2 = 27 down.
    /// </summary>
    private const string Canton = "M0 0H68V54H0Z";
    private const string Crosses = "M0 0L150 100M150 0L0 100M75 0V100M0 50H150";

    private static readonly string Disc = Sketch.Circle(75, 50, 13);
    private static readonly string Star = Sketch.Burst(75, 52, 24, 10, 5);

    /// <summary>
    /// A colour given twice running makes a band of double width: Spain's four bands leave gold the
    /// middle half. Marks cover earlier ones, so Turkey's crescent is a white circle with a smaller
    /// red one laid over it, 7 units to the right.
    /// </summary>
    public static FlagsCollection Create() => new()
    {
        Flags = new Dictionary<Country, Sprite>
        {
            [Russia] = Across([White, Blue, Red]),
            [USA] = Across([Red, White, Red, White, Red, White, Red], (Canton, Blue), (StarAt(34, 28), White)),
            [Brasil] = Across([Green], ("M75 12L136 50L75 88L14 50Z", Gold), (Sketch.Circle(75, 50, 21), Blue)),
            [Ukraine] = Across([0x1B6FD0, Gold]),
            [Mexico] = Upright([Green, White, Red], (Disc, 0x8A6234)),
            [India] = Across([0xFF9933, White, Green], (Disc, Blue)),
            [France] = Upright([Blue, White, Red]),
            [UnitedKingdom] = Sketch.Picture(Width, Height, s => s.Fill(Block(0, 0, Width, Height), Color.Hex(Blue))
                .Line(Crosses, 20, Color.White).Line(Crosses, 9, Color.Hex(Red))),
            [SaudiArabia] = Across([Green], (Block(32, 62, 86, 6), White), (Block(38, 32, 74, 18), White)),
            [Germany] = Across([Black, Red, Gold]),
            [Italy] = Upright([Green, White, Red]),
            [Canada] = Upright([Red, White, White, Red], (Sketch.Burst(75, 50, 28, 15, 7), Red)),
            [Poland] = Across([White, Red]),
            [Spain] = Across([Red, Gold, Gold, Red]),
            [Turkey] = Across([Red], (Sketch.Circle(58, 50, 25), White), (Sketch.Circle(65, 50, 20), Red),
                (StarAt(92, 50), White)),
            [Egypt] = Across([Red, White, Black], (Disc, 0xC8A030)),
            [Algeria] = Upright([Green, White], (Star, Red)),
            [Morocoo] = Across([Red], (Star, Green)),
            [Australia] = Across([0x14286E], (StarAt(36, 74), White), (StarAt(112, 46), White),
                (Block(28, 0, 12, 48), Red), (Block(0, 18, 68, 12), Red)),
            [Malaysia] = Across([Red, White, Red, White, Red, White], (Canton, Blue), (StarAt(34, 28), Gold)),
            [Thailand] = Across([Red, White, Blue, Blue, White, Red]),
            [China] = Across([Red], (StarAt(30, 30), Gold)),
            [Japan] = Across([White], (Sketch.Circle(75, 50, 28), Red)),
            [Mongolia] = Upright([Red, Blue, Red], (Block(18, 28, 14, 46), Gold)),
            [Argentina] = Across([Sky, White, Sky], (Disc, Gold)),
            [Greece] = Across([Blue, White, Blue, White, Blue, White, Blue], (Canton, Blue),
                (Block(27, 0, 14, 54), White), (Block(0, 20, 68, 14), White)),
        },
    };

    private static string Block(float x, float y, float width, float height) => Sketch.Slab(x, y, width, height, 0);

    private static string StarAt(float x, float y) => Sketch.Burst(x, y, 16, 7, 5);

    /// <summary>
    /// Each band is a full Height tall from where it starts, and the next one covers the rest.
    /// Three bands start at 0, 33.3 and 66.7, so neighbours overlap and leave no gap.
    /// </summary>
    private static Sprite Across(uint[] bands, params (string Path, uint Colour)[] marks) =>
        Flag(bands, marks, share => Block(0, Height * share, Width, Height));

    /// <summary>
    /// The same overlap from left to right: Algeria's two bands start at 0 and 75.
    /// </summary>
    private static Sprite Upright(uint[] bands, params (string Path, uint Colour)[] marks) =>
        Flag(bands, marks, share => Block(Width * share, 0, Width, Height));

    private static Sprite Flag(uint[] bands, (string Path, uint Colour)[] marks, Func<float, string> bandFrom) =>
        Sketch.Picture(Width, Height, sketch =>
        {
            // The cast keeps the share a fraction; whole-number division would start every band at
            // 0.
            foreach (var (index, colour) in bands.Index())
                sketch.Fill(bandFrom((float)index / bands.Length), Color.Hex(colour));
            // Marks must follow the bands, which would otherwise paint over them.
            foreach (var (path, colour) in marks)
                sketch.Fill(path, Color.Hex(colour));
        });
}
