/*
 * Draws objects such as gems, a ticket, a bomb and a trophy as vector sprites, each from a
 * callback that paints on a Sketch. Strokes land in call order, so a callback works from back to
 * front, and moving a call changes what covers what. Path strings joined with + are painted as one
 * path, under one gradient that runs from the top to the bottom of them all. Some icons stamp
 * others; Stamp draws in a layer of its own, so a Cut inside the stamped sprite erases only that
 * sprite's paint.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Theme.Art;

public static partial class Icons
{
    /// <summary>
    /// BlueShield uses this as fill, clip and line, which match only while all three read the same
    /// string.
    /// </summary>
    private const string Shield = "M50 5Q68 17 88 17C90 56 79 80 50 96C21 80 10 56 12 17Q32 17 50 5Z";
    private const string HeartShape = "M50 90C18 66 6 50 6 34C6 10 40 4 50 28C60 4 94 10 94 34C94 50 82 66 50 90Z";

    /// <summary>
    /// Partly clear, so the fill beneath still tints the highlight; it has to be drawn after that
    /// fill.
    /// </summary>
    private static readonly Color Gleam = Color.White.WithAlpha(0.55f);
    private static readonly Color Bronze = Color.Hex(0xC46A0C);

    /// <summary>
    /// The first fill, grown by 2, is both the dark rim and the lower right facet, which no later
    /// path covers. The facets share corners such as (32, 40) and (68, 40), so move a corner in
    /// every path that uses it.
    /// </summary>
    public static readonly Sprite Gem = Icon(s => s
        .Fill("M25 14H75L96 40L50 92L4 40Z", Color.Hex(0x0C7FD6), 2)
        .Fill("M25 14H75L96 40H4Z", Color.Hex(0x6FE4FF)).Fill("M4 40H32L50 92Z", Color.Hex(0x27B5F5))
        .Fill("M32 40H68L50 92Z", new UiGradient(Color.Hex(0x5CDCFF), Color.Hex(0x2FBDF7)))
        .Fill("M50 14L68 40H32Z", Color.Hex(0xD4F8FF)).Fill("M25 14L32 40H4Z", Color.Hex(0xA5EFFF))
        .Fill("M75 14L96 40H68Z", Color.Hex(0x3CC6FA)));

    /// <summary>
    /// Turned pivots on the icon's centre, not the gem's: the left gem, stamped at (27, 44), ends
    /// up near (26, 51), and the right one mirrors it. The larger gem comes last to overlap both.
    /// </summary>
    public static readonly Sprite Gems = Icon(s => s
        .Turned(-18, s => s.Stamp(Gem, 27, 44, 50)).Turned(18, s => s.Stamp(Gem, 73, 44, 50)).Stamp(Gem, 50, 60, 68));

    /// <summary>
    /// The notches are centred on the ticket's middle, y = 25 + 52 / 2 = 51. Cut erases whatever is
    /// already painted, so it has to follow the amber fill.
    /// </summary>
    public static readonly Sprite Ticket = Icon(s => s.Turned(-16, s => s
        .Fill(Slab(6, 25, 88, 52, 8), Palette.AmberFade).Cut(Circle(5, 51, 9) + Circle(95, 51, 9))
        .Line("M70 31v4M70 43v4M70 55v4M70 67v4", 3.5f, Bronze).Fill(Burst(41, 52, 15, 7, 5), Bronze, 1.5f)));

    /// <summary>
    /// The bronze star sits 3 units lower. At the top the amber one reaches y = 52 - 42 - 5 = 5 and
    /// the bronze one only 55 - 43 - 6 = 6, so the bronze shows as an edge below and not above the
    /// tip.
    /// </summary>
    public static readonly Sprite GoldStar = Icon(s => s
        .Fill(Burst(50, 55, 43, 21, 5), Bronze, 6).Fill(Burst(50, 52, 42, 20, 5), Palette.AmberFade, 5)
        .Line("M50 19L42 39L22 41", 4, Gleam));

    /// <summary>
    /// The spout comes first so that the can hides its lower end. The handle hole is cut through
    /// the can, and its round ends add 4 units on each side, from x = 44 to 76.
    /// </summary>
    public static readonly Sprite Fuel = Icon(s => s
        .Line("M22 20L14 10", 11, Palette.Amber).Fill("M20 34L38 12H80V90H20Z", Palette.RedFade, 5)
        .Cut("M48 22H72", 8).Line("M35 46L66 78M66 46L35 78", 6, Color.Hex(0xA3152F)));

    public static readonly Sprite Heart =
        Icon(s => s.Fill(HeartShape, Palette.RedFade).Line("M19 35Q20 22 32 22", 6, Gleam));

    /// <summary>A plain heart, to be tinted by how healthy someone is.</summary>
    public static readonly Sprite Health = Plain(s => s.Fill(HeartShape, Color.White));

    /// <summary>
    /// The two halves of the dome run down to y = 78 and the base starts at 76, so the overlap
    /// leaves no gap.
    /// </summary>
    public static readonly Sprite Police = Icon(s => s
        .Fill("M22 78V56A28 28 0 0 1 50 28V78Z", Palette.RedFade)
        .Fill("M78 78V56A28 28 0 0 0 50 28V78Z", Palette.CyanFade)
        .Fill(Slab(12, 76, 76, 17, 6), Palette.SilverFade).Line("M32 58Q32 44 42 40", 5, Gleam)
        .Line("M50 6V16M16 20L24 28M84 20L76 28M4 50H12M88 50H96", 6, White));

    /// <summary>
    /// The neck turns about the ball's centre (44, 60), so it keeps pointing straight out of the
    /// ball. Its inner end is at 32 and the ball's top at 24, so the ball, painted later, hides the
    /// last 8 units.
    /// </summary>
    public static readonly Sprite Bomb = Icon(s => s
        .Line("M64 30Q72 12 84 18", 5, Palette.Muted)
        .Turned(38, s => s.Fill(Slab(33, 16, 22, 16, 4), Palette.Dim), 44, 60)
        .Fill(Circle(44, 60, 36), Palette.Muted)
        .Fill(Circle(44, 60, 33), new UiGradient(Color.Hex(0x535A8C), Palette.NavyDark))
        .Line("M22 56Q24 42 37 38", 6, Gleam).Fill(Burst(86, 16, 14, 6, 6), Palette.AmberFade));

    public static readonly Sprite WrongWay = Icon(s => s
        .Fill(Circle(50, 50, 46), White).Fill(Circle(50, 50, 41), Palette.RedFade)
        .Fill(Slab(21, 41, 58, 18, 4), White));

    /// <summary>
    /// The slash ends about 41 units from the centre, inside the ring's stroke, which covers 37.5
    /// to 46.5, so the two join without a gap.
    /// </summary>
    public static readonly Sprite NoAds = Icon(s => s
        .Stamp(Ad, 50, 50, 58).Line(Circle(50, 50, 42) + "M21 21L79 79", 9, Palette.RedFade));

    /// <summary>
    /// The bowl's lowest point is y = 62.5 and the stem starts at 58, so the bowl has to be painted
    /// after the stem and handles to hide their ends.
    /// </summary>
    public static readonly Sprite Trophy = Icon(s => s
        .Line("M26 20H10Q10 48 34 50M74 20H90Q90 48 66 50", 7, Palette.Orange).Fill("M43 58H57L61 80H39Z", Bronze)
        .Fill("M24 8H76V34C76 72 24 72 24 34Z", Palette.AmberFade).Fill(Slab(26, 78, 48, 15, 5), Palette.AmberFade)
        .Fill(Burst(50, 33, 14, 6, 5), White));

    public static readonly Sprite Crown = Icon(s => s
        .Fill("M10 32L32 52L50 20L68 52L90 32L81 74H19Z", Palette.AmberFade, 3)
        .Fill(Slab(16, 78, 68, 11, 4), Palette.Orange)
        .Fill(Circle(10, 28, 7) + Circle(50, 16, 8) + Circle(90, 28, 7), Palette.Amber)
        .Fill("M50 48L59 60L50 71L41 60Z", Palette.Red));

    public static readonly Sprite Piggy = Icon(s => s
        .Fill(Slab(24, 70, 15, 21, 5) + Slab(57, 70, 15, 21, 5) + "M58 30L76 14L79 40Z", Color.Hex(0xE8558F))
        .Line("M12 52Q1 48 6 39", 4, Color.Hex(0xE8558F))
        .Fill(Oval(48, 54, 39, 30), new UiGradient(Color.Hex(0xFFB3D1), Color.Hex(0xFF6FA6)))
        .Fill(Slab(80, 45, 17, 22, 7), Color.Hex(0xFF8AB8)).Fill(Circle(71, 47, 4), Palette.Ink)
        .Line("M34 34Q44 30 54 33", 5, Color.Hex(0xA82C63)).Stamp(Gem, 42, 15, 28));

    public static readonly Sprite Gift = Icon(s => s
        .Line("M50 30C30 0 10 26 50 30C90 26 70 0 50 30", 7, Palette.Amber)
        .Fill(Slab(15, 46, 70, 47, 7), Palette.RedFade)
        .Fill(Slab(8, 30, 84, 21, 6), Color.Hex(0xFF8585)).Fill("M42 30H58V93H42Z", Palette.AmberFade));

    /// <summary>
    /// The band at y = 49 is 7 wide and covers the seam at 48, where lid and box meet.
    /// </summary>
    public static readonly Sprite Chest = Icon(s => s
        .Fill("M8 48V38Q8 16 30 16H70Q92 16 92 38V48Z", Palette.VioletFade)
        .Fill(Slab(8, 48, 84, 40, 6), Color.Hex(0x5B2FC0))
        .Line("M24 19V85M76 19V85M9 49H91", 7, Palette.AmberFade).Fill(Slab(39, 39, 22, 26, 6), Palette.AmberFade)
        .Line("M50 49V56", 6, Palette.Ink));

    public static readonly Sprite Safe = Icon(s => s
        .Fill(Slab(16, 82, 16, 12, 3) + Slab(68, 82, 16, 12, 3), Palette.Dim)
        .Fill(Slab(8, 8, 84, 79, 12), Palette.SilverFade)
        .Fill(Slab(17, 17, 66, 61, 7), Palette.SlateFade)
        .Line(Circle(50, 48, 15) + "M50 26V70M28 48H72", 6, Palette.AmberFade));

    public static readonly Sprite Flame = Icon(s => s
        .Fill("M52 3C58 28 84 38 84 63A34 33 0 0 1 16 63C16 48 24 40 30 32Q33 44 39 45C38 28 42 14 52 3Z",
            new UiGradient(Palette.Orange, Palette.Red))
        .Fill("M51 48C56 60 67 65 67 77A17 16 0 0 1 33 77C33 66 46 62 51 48Z", Palette.Amber));

    public static readonly Sprite Hand = Icon(s =>
    {
        // The finger widths of 16, 14, 13 and 12 put the gaps at x = 49, 63 and 76, where the
        // short lines below start; change them together.
        const string shape = "M33 13a8 8 0 0 1 16 0V40a7 7 0 0 1 14 3a7 7 0 0 1 13 4a6.500 6.500 0 0 1 12 5V70" +
            "Q88 84 78 94H42Q30 82 14 60C10 52 19 46 25 52L33 61Z";
        // The same shape grown by 3.5 goes underneath, which leaves a dark outline around the
        // silver hand.
        s.Fill(shape, Palette.NavyDark, 3.5f).Fill(shape, Palette.SilverFade)
            .Line("M49 42V54M63 45V55M76 49V57", 2.5f, Palette.Dim);
    });

    /// <summary>
    /// The clip removes the outer half of the 12-unit line, leaving a 6-unit white edge that stays
    /// within the shield.
    /// </summary>
    public static readonly Sprite BlueShield = Icon(s => s
        .Fill(Shield, Palette.CyanFade).Within(Shield, s => s.Line(Shield, 12, White)).Stamp(Star, 50, 47, 40));
}
