/*
 * Draws the round badges of the boosters, each one a sign on a coloured disc put together by
 * Badge. Most signs are stamped from Icons, while LastChance and DriftMaster draw their own.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Theme.Art;

/// <summary>The boosters' badges: a white sign on a disc of the booster's own colour.</summary>
public static class BoosterIcons
{
    /// <summary>
    /// The gradients must stay above the badges: static fields are set in the order they are
    /// written, and a badge placed higher would receive a gradient that is not set yet.
    /// </summary>
    private static readonly UiGradient Fire = new(Palette.Orange, Color.Hex(0xF0502A));
    private static readonly UiGradient Teal = new(Color.Hex(0x4FE8D5), Color.Hex(0x0F9AA0));
    private static readonly UiGradient Rose = new(Color.Hex(0xFF8FBE), Color.Hex(0xE0307E));
    private static readonly UiGradient Steel = new(Color.Hex(0x9AA7D8), Color.Hex(0x4C5796));
    private static readonly UiGradient Gold = new(Color.Hex(0xFFCB3D), Color.Hex(0xE88400));

    public static readonly Sprite Shield = Badge(Palette.CyanFade, Icons.Armor);
    public static readonly Sprite FastAcceleration = Badge(Fire, Icons.Skip);
    public static readonly Sprite StuddedTires = Badge(Teal, Icons.Tire);
    public static readonly Sprite Repairs = Badge(Palette.GreenFade, Icons.Wrench);
    public static readonly Sprite Armored = Badge(Steel, Icons.Car);
    public static readonly Sprite SpeedBoost = Badge(Gold, Icons.Bolt);
    public static readonly Sprite RiskTaker = Badge(Palette.RedFade, Icons.Skull);
    public static readonly Sprite Hp = Badge(Palette.GreenFade, Icons.Plus);
    public static readonly Sprite AddTime = Badge(Palette.CyanFade, Icons.Clock);

    /// <summary>
    /// The line is a single stroke, level at both ends and with one peak and one dip between, like
    /// a heartbeat.
    /// </summary>
    public static readonly Sprite LastChance = Badge(Rose, Icon(s => s
        .Line("M6 54H28L40 20L58 82L70 54H94", 12, Color.White)));

    public static readonly Sprite DriftMaster = Badge(Palette.VioletFade, Icon(s => s
        .Line("M18 90C62 62 4 42 46 10M54 90C98 62 40 42 82 10", 13, Color.White)));

    /// <summary>
    /// The silver disc has a radius of 49 and the coloured one 44, which leaves a rim of 5. The
    /// pale oval reaches beyond the disc at the top and sides, so it is clipped to the coloured
    /// part and the rim stays clear. The sign is stamped last to lie over the shine.
    /// </summary>
    private static Sprite Badge(UiGradient colors, Sprite sign) => Icon(s => s
        .Fill(Circle(50, 50, 49), Palette.SilverFade)
        .Fill(Circle(50, 50, 44), colors)
        .Within(Circle(50, 50, 44), s => s.Fill(Oval(50, 12, 56, 36), Color.White.WithAlpha(0.16f)))
        .Stamp(sign, 50, 50, 58));
}
