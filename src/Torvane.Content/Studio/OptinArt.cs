/*
 * Draws the pictures with vector sketches, once, as static sprites shared by the privacy screens
 * and the tracking popups. Shapes are painted in call order, so a later one covers an earlier one,
 * and y grows downwards. Faces, flowers and switches go through FaceIcon, Flower and Switch, which
 * draw the common parts and take the difference as a parameter; the other pictures call Icon
 * directly.
 */
using System;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Studio;

/// <summary>The drawn pictures of the privacy screens and the tracking popups: faces, icons and switches.</summary>
internal static class OptinArt
{
    /// <summary>
    /// Static fields are initialised in textual order, so these colours stand above the pictures
    /// that use them. Below them, a sketch that ran at once would read default colours.
    /// </summary>
    private static readonly Color Face = Color.Hex(0xFFC93C);
    private static readonly Color FaceRim = Color.Hex(0xE08A12);
    private static readonly Color Feature = Color.Hex(0x5A3410);
    private static readonly Color Gleam = Color.White.WithAlpha(0.5f);

    /// <summary>
    /// The mouth is a filled crescent between two curves from the same corners at y 56. In the
    /// middle the lower edge reaches (56 + 2 * 90 + 56) / 4 = 73 and the upper one 61, so it is 12
    /// thick.
    /// </summary>
    public static readonly Sprite Happy = FaceIcon(s => s
        .Fill(Oval(35, 40, 6, 8), Feature).Fill(Oval(65, 40, 6, 8), Feature)
        .Fill("M26 56Q50 90 74 56Q50 66 26 56Z", Feature));

    /// <summary>
    /// The mouth's control point (64) lies above its corners (72), which bends the line into a
    /// frown.
    /// </summary>
    public static readonly Sprite Pensive = FaceIcon(s => s
        .Line("M26 42Q34 48 42 44M58 44Q66 48 74 42", 5, Feature).Line("M24 30L38 26M62 26L76 30", 4, Feature)
        .Line("M38 72Q50 64 62 72", 5, Feature));

    public static readonly Sprite Wink = FaceIcon(s => s
        .Line("M27 42Q35 36 43 42", 5, Feature).Fill(Oval(65, 40, 6, 8), Feature)
        .Fill("M28 58Q50 86 72 58Q50 66 28 58Z", Feature).Fill(Oval(50, 72, 8, 5), Color.Hex(0xFF6E7F)));

    /// <summary>
    /// The hand's path appears twice, once filled and once as the rim, so a change to one must be
    /// made in the other.
    /// </summary>
    public static readonly Sprite ThumbsUp = Icon(s => s
        .Fill("M12 44H28V90H12Z", Palette.Blue, 4)
        .Fill("M32 46L48 14Q60 10 58 28L55 40H82Q92 42 88 54L80 84Q76 90 68 90H32Z", Face, 4)
        .Line("M32 46L48 14Q60 10 58 28L55 40H82Q92 42 88 54L80 84Q76 90 68 90H32Z", 3, FaceRim));

    public static readonly Sprite Video = Icon(s => s
        .Fill(Slab(6, 20, 88, 60, 18), Palette.RedFade).Fill("M40 34L66 50L40 66Z", Color.White, 3));

    public static readonly Sprite Warning = Icon(s => s
        .Fill("M50 8L94 88H6Z", Palette.AmberFade, 8).Line("M50 36V62", 10, Palette.Ink)
        .Fill(Circle(50, 75, 6), Palette.Ink));

    public static readonly Sprite Games = Icon(s => s
        .Fill("M22 30H78Q96 30 96 60Q96 84 80 80L66 66H34L20 80Q4 84 4 60Q4 30 22 30Z", Palette.VioletFade, 4)
        .Line("M26 44V60M18 52H34", 6, Color.White).Fill(Circle(68, 46, 5), Palette.Amber)
        .Fill(Circle(78, 56, 5), Palette.Cyan));

    public static readonly Sprite Cat = Icon(s => s
        .Fill("M18 40L22 8L42 28H58L78 8L82 40Q90 84 50 88Q10 84 18 40Z", Palette.GreyFade, 4)
        .Fill(Oval(36, 50, 6, 8), Palette.Amber).Fill(Oval(64, 50, 6, 8), Palette.Amber)
        .Fill("M46 62H54L50 67Z", Palette.Pink)
        .Line("M12 62L32 66M12 72L32 70M88 62L68 66M88 72L68 70", 2, Color.White));

    public static readonly Sprite Cow = Icon(s => s
        .Fill(Oval(16, 32, 12, 7), Color.White).Fill(Oval(84, 32, 12, 7), Color.White)
        .Fill("M26 26H74Q86 50 74 74H26Q14 50 26 26Z", Color.White, 6).Fill(Oval(38, 38, 9, 7), Palette.Ink)
        .Fill(Oval(50, 76, 22, 14), Color.Hex(0xFFB0C4)).Fill(Oval(43, 76, 3, 4), Palette.Ink)
        .Fill(Oval(57, 76, 3, 4), Palette.Ink).Fill(Circle(40, 50, 3), Palette.Ink)
        .Fill(Circle(60, 50, 3), Palette.Ink));

    /// <summary>
    /// The land is drawn within the same circle as the sea, which keeps it inside the disc; the
    /// gleam comes last, over both.
    /// </summary>
    public static readonly Sprite Earth = Icon(s => s
        .Fill(Circle(50, 50, 42), Palette.CyanFade)
        .Within(Circle(50, 50, 42), s => s.Fill("M20 30Q34 18 46 30Q40 44 50 52Q40 64 28 58Q14 46 20 30Z",
            Palette.GreenFade).Fill("M62 60Q76 56 84 66Q74 86 58 84Q54 70 62 60Z", Palette.GreenFade)
            .Fill("M60 16Q74 18 80 32Q68 34 60 16Z", Palette.GreenFade))
        .Line("M22 26Q30 18 40 14", 4, Gleam));

    public static readonly Sprite AppleVersusPhone = Icon(s => s
        .Fill("M30 30Q44 24 46 36Q48 70 30 78Q12 70 14 36Q16 24 30 30Z", Palette.RedFade)
        .Line("M30 30Q32 20 38 16", 3, Color.Hex(0x6B3A12))
        .Fill(Slab(58, 18, 32, 62, 6), Palette.SlateFade).Fill(Slab(62, 24, 24, 46, 3), Palette.Cyan)
        .Line("M46 50L58 50", 3, Palette.Amber));

    /// <summary>
    /// The seven red lines lie 8.6 apart and are 4.3 wide, so the white gaps between them are
    /// equally wide. Around is given 1 here, so the three stars are drawn once and not repeated in
    /// a ring.
    /// </summary>
    public static readonly Sprite UsaFlag = Icon(s => s
        .Fill(Slab(6, 20, 88, 60, 4), Color.White)
        .Within(Slab(6, 20, 88, 60, 4), s => s
            .Line("M6 24H94M6 32.600H94M6 41.200H94M6 49.800H94M6 58.400H94M6 67H94M6 75.600H94", 4.300f,
                Color.Hex(0xD22F3F))
            .Fill("M6 20H46V50H6Z", Color.Hex(0x2A3D8F)).Around(1, s => s.Fill(Burst(18, 30, 5, 2, 5), Color.White)
                .Fill(Burst(34, 30, 5, 2, 5), Color.White).Fill(Burst(26, 40, 5, 2, 5), Color.White))));

    public static readonly Sprite Rose = Flower(Palette.RedFade);

    public static readonly Sprite Violet = Flower(Palette.VioletFade);

    /// <summary>
    /// Three faces of a cube meet at (50, 48); the top is white and the right side darker than the
    /// left, which gives the depth.
    /// </summary>
    public static readonly Sprite Sugar = Icon(s => s
        .Fill("M50 12L88 30L50 48L12 30Z", Color.White).Fill("M12 30L50 48V90L12 72Z", Color.Hex(0xDDE2F5))
        .Fill("M88 30L50 48V90L88 72Z", Color.Hex(0xB9C0E0)).Fill(Circle(30, 56, 2.5f), Color.Hex(0x9AA2C8))
        .Fill(Circle(70, 60, 2.5f), Color.Hex(0x8F97BE)));

    /// <summary>The off and on pictures of the switches in the privacy screens.</summary>
    public static readonly Sprite SwitchOff = Switch(Palette.GreyFade, 34);

    /// <summary>
    /// 86 is 120 - 34, so the knob sits as far from the right end as it does from the left when
    /// off.
    /// </summary>
    public static readonly Sprite SwitchOn = Switch(Palette.GreenFade, 86);

    private static Sprite FaceIcon(Action<Sketch> features) => Icon(s =>
    {
        // The base must come before the features or it would cover them. The inner disc is smaller
        // and sits 2 higher, so the rim shows 1 at the top (5 to 6) and 5 at the bottom (90 to
        // 95).
        s.Fill(Circle(50, 50, 45), FaceRim).Fill(Circle(50, 48, 42), new UiGradient(Color.Hex(0xFFE066), Face));
        features(s);
    });

    /// <summary>
    /// The stem and leaf come first, then six petals turned around the centre, then the heart. A
    /// petal reaches from y 14 to 48 and the heart starts at 38, so it hides the petals' inner
    /// ends.
    /// </summary>
    private static Sprite Flower(UiGradient petals) => Icon(s => s
        .Line("M50 62Q48 80 52 96", 6, Palette.GreenFade).Fill("M52 84Q68 68 82 78Q66 92 52 84Z", Palette.GreenFade)
        .Around(6, s => s.Fill(Oval(50, 31, 11, 17), petals)).Fill(Circle(50, 50, 12), Palette.AmberFade));

    /// <summary>
    /// The knob's outer radius is 24 and the track spans 2 to 118, so knobX must stay between 26
    /// and 94; 34 and 86 leave 8 free at the near end.
    /// </summary>
    private static Sprite Switch(UiGradient track, float knobX) => Picture(120, 64, s => s
        .Fill(Slab(2, 2, 116, 60, 30), track).Fill(Circle(knobX, 32, 24), Palette.White)
        .Fill(Circle(knobX, 34, 20), Palette.SilverFade));
}
