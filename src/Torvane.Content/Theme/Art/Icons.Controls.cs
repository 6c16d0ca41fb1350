/*
 * Draws the white icons as vector sketches on a field whose middle is 50, 50, with y growing
 * downwards. Each icon passes a drawing function to Plain, which wraps it in a sprite and gives it
 * the shared name that IsPlain looks for. Within a drawing the order of steps counts: Fill and
 * Line add white, and Cut takes away from what has been drawn so far. The turned arrows are made
 * from another icon's sprite, so that icon has to be declared above them.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Theme.Art;

/// <summary>
/// The game's drawn icons. Those for controls are white, to be tinted; things and rewards have colours.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// A mark for the whole group and not the name of one icon: Plain sets it and IsPlain compares
    /// with it, so an icon made any other way must not use it.
    /// </summary>
    private const string PlainName = "Plain icon";

    /// <summary>
    /// A property has no initial value to wait for, so it works in any static field, whatever the
    /// order in which the fields are set.
    /// </summary>
    private static Color White => Color.White;

    /// <summary>
    /// Two bars from 20 to 42 and from 58 to 80, which leaves a gap of 16 with its middle at 50.
    /// </summary>
    public static readonly Sprite Pause = Plain(s => s.Fill(Slab(20, 14, 22, 72, 7) + Slab(58, 14, 22, 72, 7), White));
    public static readonly Sprite Play = Plain(s => s.Fill("M28 18L82 50L28 82Z", White, 6));
    public static readonly Sprite Skip = Plain(s => s.Fill("M12 24L46 50L12 76ZM54 24L88 50L54 76Z", White, 5));
    public static readonly Sprite Close = Plain(s => s.Line("M22 22L78 78M78 22L22 78", 19, White));
    public static readonly Sprite Check = Plain(s => s.Line("M16 53L40 76L85 26", 19, White));
    public static readonly Sprite Plus = Plain(s => s.Line("M50 17V83M17 50H83", 21, White));
    public static readonly Sprite Minus = Plain(s => s.Line("M17 50H83", 21, White));
    public static readonly Sprite ArrowRight = Plain(s => s.Line("M35 16L69 50L35 84", 19, White));
    /// <summary>
    /// The three copies read ArrowRight while the static fields are being set, so they must stay
    /// below it. Positive angles turn clockwise: 90 points down, 180 left and 270 up.
    /// </summary>
    public static readonly Sprite ArrowLeft = TurnedCopy(ArrowRight, 180);
    public static readonly Sprite ArrowUp = TurnedCopy(ArrowRight, 270);
    public static readonly Sprite ArrowDown = TurnedCopy(ArrowRight, 90);
    public static readonly Sprite Upgrade = Plain(s => s.Fill("M50 12L86 52H64V88H36V52H14Z", White, 5));
    public static readonly Sprite Arrowhead = Plain(s => s.Fill("M50 10L84 88L50 70L16 88Z", White, 5));
    /// <summary>
    /// The centre lies at 54 and not 50 because a star with its point up reaches less far down than
    /// up: a radius of 44 takes it from 10 to about 90, which looks centred.
    /// </summary>
    public static readonly Sprite Star = Plain(s => s.Fill(Burst(50, 54, 44, 21, 5), White, 5));
    public static readonly Sprite Sparkle =
        Plain(s => s.Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", White));
    public static readonly Sprite Bolt = Plain(s => s.Fill("M60 6L20 56H46L38 94L80 42H53Z", White, 3));
    public static readonly Sprite Home = Plain(s => s.Fill("M50 12L91 50H79V86H61V60H39V86H21V50H9Z", White, 4));

    /// <summary>
    /// One tooth is drawn at the top and repeated eight times, every 45 degrees. Its foot at 26
    /// lies inside the disc, whose edge is at 17, so teeth and disc join without a seam. The hole
    /// is cut last, or the disc would fill it again.
    /// </summary>
    public static readonly Sprite Gear = Plain(s => s
        .Around(8, s => s.Fill("M44 8H56L59 26H41Z", White, 3)).Fill(Circle(50, 50, 33), White)
        .Cut(Circle(50, 50, 14)));

    /// <summary>Marks what is paid for by watching an ad.</summary>
    public static readonly Sprite Ad = Plain(s => s
        .Fill(Slab(4, 17, 92, 66, 17), White).Cut("M40 35L66 50L40 65Z").Cut("M40 35L66 50L40 65Z", 6));

    /// <summary>
    /// The arc takes the long way round, clockwise, and ends at 70, 27 on the long edge of the
    /// arrowhead, so the two meet.
    /// </summary>
    public static readonly Sprite Restart = Plain(s => s
        .Line("M82 58A33 33 0 1 1 70 27", 15, White).Fill("M86 12V43H55Z", White, 3));

    public static readonly Sprite Share = Plain(s => s
        .Line("M74 21L26 50L74 79", 9, White)
        .Fill(Circle(74, 21, 16) + Circle(25, 50, 16) + Circle(74, 79, 16), White));

    /// <summary>
    /// The shackle runs down to 46 and the body starts at 42, so they overlap and read as one
    /// piece. The keyhole is a circle with a slot below it, cut after the body is filled.
    /// </summary>
    public static readonly Sprite Lock = Plain(s => s
        .Line("M31 46V31A19 19 0 0 1 69 31V46", 12, White).Fill(Slab(15, 42, 70, 52, 12), White)
        .Cut(Circle(50, 63, 8)).Cut("M50 64V78", 8));

    public static readonly Sprite Cart = Plain(s => s
        .Line("M8 16H21L34 66H80", 9, White).Fill("M27 29H89L81 52H33Z", White, 4)
        .Fill(Circle(39, 84, 9) + Circle(75, 84, 9), White));

    /// <summary>
    /// Drawn upright and turned by 45 degrees as a whole, which keeps the coordinates simple. The
    /// cut for the jaw starts at -6, above the top of the head at -3, so that the jaw is open at
    /// the end.
    /// </summary>
    public static readonly Sprite Wrench = Plain(s => s.Turned(45, s => s
        .Fill(Circle(50, 22, 25), White).Line("M50 30V92", 21, White).Cut("M50 -6V19", 19).Cut(Circle(50, 91, 4.5f))));

    public static readonly Sprite Paint = Plain(s => s
        .Fill(Slab(10, 8, 66, 30, 9), White).Line("M76 23H88V51H47V64", 8, White).Fill(Slab(38, 62, 18, 33, 6), White));

    public static readonly Sprite Sound = Plain(s => s
        .Fill("M10 39H25L46 20V80L25 61H10Z", White, 4).Line("M63 37Q72 50 63 63M76 23Q97 50 76 77", 9, White));

    public static readonly Sprite Mute = Plain(s => s
        .Fill("M10 39H25L46 20V80L25 61H10Z", White, 4).Line("M66 37L91 63M91 37L66 63", 9, White));

    public static readonly Sprite Music = Plain(s => s
        .Line("M37 76V22L82 12V66", 9, White)
        .Fill("M37 22L82 12V30L37 40Z" + Oval(26, 77, 15, 13) + Oval(71, 67, 15, 13), White));

    public static readonly Sprite Vibration = Plain(s => s
        .Line(Slab(33, 14, 34, 72, 8), 9, White).Line("M17 30L8 43L17 57L8 70M83 30L92 43L83 57L92 70", 7, White));

    public static readonly Sprite Clock = Plain(s => s
        .Fill(Circle(50, 57, 38), White).Line("M39 8H61M50 8V20M77 27L84 20", 10, White).Cut("M50 36V58L65 67", 9));

    /// <summary>
    /// The second part of the cut is only 0.1 long: the width of the stroke makes a dot of it, for
    /// the point of the i.
    /// </summary>
    public static readonly Sprite Info = Plain(s => s.Fill(Circle(50, 50, 45), White).Cut("M50 48V73M50 28V28.1", 13));

    /// <summary>
    /// The point of the exclamation mark is again a stroke of 0.1, made round by its width.
    /// </summary>
    public static readonly Sprite Warning = Plain(s => s
        .Fill("M50 15L90 83H10Z", White, 7).Cut("M50 36V58M50 75V75.1", 11));

    /// <summary>
    /// The slash is first cut 21 wide and then drawn 9 wide along the same path, which leaves a
    /// clear gap of 6 on both sides. In the other order the cut would remove the slash.
    /// </summary>
    public static readonly Sprite NoInternet = Plain(s => s
        .Line("M9 38Q50 3 91 38M25 56Q50 34 75 56", 11, White).Fill(Circle(50, 76, 11), White)
        .Cut("M20 12L82 88", 21).Line("M20 12L82 88", 9, White));

    public static readonly Sprite Person = Plain(s => s
        .Fill(Circle(50, 29, 21) + "M13 92C13 46 87 46 87 92Z", White));

    public static readonly Sprite Pencil = Plain(s => s.Turned(45, s => s
        .Fill("M40 2H60V76L50 98L40 76Z", White, 3).Cut("M30 19H70M30 75H70", 4)));

    public static readonly Sprite Pin = Plain(s => s
        .Fill("M50 97C30 70 17 56 17 37A33 33 0 0 1 83 37C83 56 70 70 50 97Z", White).Cut(Circle(50, 37, 13)));

    public static readonly Sprite List = Plain(s => s
        .Fill(Slab(13, 6, 74, 88, 12), White).Cut("M26 30l6 6l10 -12M26 62l6 6l10 -12M54 32H74M54 64H74", 7));

    public static readonly Sprite Calendar = Plain(s => s
        .Fill(Slab(9, 16, 82, 77, 13), White).Line("M30 8V22M70 8V22", 10, White).Cut("M9 37H91", 5)
        .Cut("M34 65L46 76L67 54", 9));

    public static readonly Sprite Car = Plain(s => s
        .Fill("M28 22H72L83 44L92 52V72H8V52L17 44Z", White, 4)
        .Fill(Slab(9, 66, 20, 20, 5) + Slab(71, 66, 20, 20, 5), White)
        .Cut("M32 28H68L75 43H25Z").Cut("M17 57L29 59M83 57L71 59", 8).Cut("M41 64H59", 5));

    public static readonly Sprite Speed = Plain(s => s
        .Line("M17 79A40 40 0 1 1 83 79", 11, White).Line("M49 61L67 40", 9, White).Fill(Circle(49, 62, 11), White));

    public static readonly Sprite Handling = Plain(s => s
        .Line(Circle(50, 50, 39), 12, White).Line("M13 46Q50 36 87 46M50 48V87", 12, White)
        .Fill(Circle(50, 49, 14), White));

    public static readonly Sprite Armor = Plain(s => s
        .Fill("M50 6Q68 18 87 18C89 56 78 80 50 95C22 80 11 56 13 18Q32 18 50 6Z", White)
        .Cut("M50 20Q62 27 75 29C75 54 68 70 50 82Z"));

    /// <summary>
    /// The ring's outer edge lies at 4, and the twelve tread cuts run from 2 to 10, so each starts
    /// outside the tyre and notches its edge.
    /// </summary>
    public static readonly Sprite Tire = Plain(s => s
        .Line(Circle(50, 50, 37), 18, White).Around(5, s => s.Line("M50 50V29", 7, White))
        .Around(12, s => s.Cut("M50 2V10", 4)));

    /// <summary>A brake disc with its calliper over the top.</summary>
    public static readonly Sprite Brake = Plain(s => s
        .Line(Circle(50, 56, 30), 13, White).Fill(Circle(50, 56, 9), White)
        .Line("M18 34Q50 2 82 34", 15, White));

    /// <summary>
    /// The squares are listed row by row, at 14, 30 and 46. The middle row starts at 36 where the
    /// others start at 18, which makes the chequered pattern.
    /// </summary>
    public static readonly Sprite Flag = Plain(s => s
        .Line("M16 10V92", 9, White).Line("M18 14H88V62H18", 5, White)
        .Fill("M18 14h18v16h-18ZM53 14h18v16h-18ZM36 30h17v16h-17ZM71 30h17v16h-17ZM18 46h18v16h-18ZM53 46h18v16h-18Z",
            White));

    public static readonly Sprite Road = Plain(s => s
        .Fill("M37 10H63L92 90H8Z", White, 3).Cut("M50 14V24M50 39V53M50 70V88", 7));

    public static readonly Sprite Endless = Plain(s => s
        .Line("M50 50C36 26 9 29 9 50S36 74 50 50S91 29 91 50S64 74 50 50Z", 12, White));

    /// <summary>
    /// Three pins are drawn at the top and repeated on all four sides. The last cut has a width, so
    /// it takes away only the outline of the inner square and leaves its middle white; without a
    /// width the whole square would go.
    /// </summary>
    public static readonly Sprite Chip = Plain(s => s
        .Fill(Slab(21, 21, 58, 58, 10), White).Around(4, s => s.Line("M35 8V20M50 8V20M65 8V20", 7, White))
        .Cut(Slab(38, 38, 24, 24, 4), 6));

    /// <summary>
    /// Eyes and nose are added into one shape and cut together, then the two gaps between the teeth
    /// are cut as strokes.
    /// </summary>
    public static readonly Sprite Skull = Plain(s => s
        .Fill(Oval(50, 43, 40, 36), White).Fill(Slab(28, 60, 44, 33, 8), White)
        .Cut(Circle(34, 46, 11) + Circle(66, 46, 11) + "M50 58L56 69H44Z").Cut("M43 81V94M57 81V94", 4));

    /// <summary>Whether an icon is one of the white ones, which take the colour of the text beside them.</summary>
    public static bool IsPlain(Sprite icon) => icon.Name == PlainName;

    /// <summary>
    /// The sprite is square, and its painter gives the drawing function a Sketch around the canvas
    /// it is handed. Icons that should follow the colour of the text must be made here, as this is
    /// where they get their mark.
    /// </summary>
    private static Sprite Plain(Action<Sketch> draw) =>
        new(IconSize, IconSize, canvas => draw(new Sketch(canvas))) { Name = PlainName };

    /// <summary>
    /// Stamps the icon at full size on a turned field, so the copy follows any change to the icon's
    /// drawing. It goes through Plain and is therefore tinted like the rest. The icon is read at
    /// the call, so it has to be set by then.
    /// </summary>
    private static Sprite TurnedCopy(Sprite icon, float degrees) =>
        Plain(s => s.Turned(degrees, s => s.Stamp(icon, 50, 50, IconSize)));
}
