/*
 * Holds the shared colours and the top-to-bottom gradients that the sprites and controls paint
 * with. Static fields are set in the order they are written, so a colour has to stand above any
 * gradient that reads it.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Content.Theme;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>
    /// Ui.InkCaption compares a style's ink with this value to choose the caption's shadow, so
    /// white ink has to equal it exactly.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Ink = Color.Hex(0x2A1636);
    public static readonly Color Night = Color.Hex(0x0B0D22);
    public static readonly Color NavyDark = Color.Hex(0x141833);
    public static readonly Color Navy = Color.Hex(0x242A52);
    public static readonly Color NavyLight = Color.Hex(0x3A4278);
    public static readonly Color Muted = Color.Hex(0xB4BCEB);
    public static readonly Color Dim = Color.Hex(0x6F77A8);
    public static readonly Color Amber = Color.Hex(0xFFDD55);
    public static readonly Color Orange = Color.Hex(0xFF9F1C);
    public static readonly Color Green = Color.Hex(0x4FE38B);
    public static readonly Color Cyan = Color.Hex(0x5CDCFF);
    public static readonly Color Blue = Color.Hex(0x1690E8);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Pink = Color.Hex(0xFF5C9A);
    public static readonly Color Violet = Color.Hex(0xA875FF);
    /// <summary>
    /// Carries its own alpha of 0.55, which blurred plate shadows use as it is; WithAlpha replaces
    /// it where a fainter one is wanted.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x07081A, 0.55f);

    /// <summary>
    /// Reads Amber and Orange from above; placed before them, it would be built from unset values.
    /// </summary>
    public static readonly UiGradient AmberFade = new(Amber, Orange);
    public static readonly UiGradient GreenFade = new(Color.Hex(0x62EC98), Color.Hex(0x1DAE5E));
    public static readonly UiGradient CyanFade = new(Cyan, Blue);
    public static readonly UiGradient RedFade = new(Color.Hex(0xFF7676), Color.Hex(0xDC2648));
    public static readonly UiGradient VioletFade = new(Color.Hex(0xC590FF), Color.Hex(0x7440E8));
    public static readonly UiGradient NavyFade = new(Color.Hex(0x2A3160), NavyDark);
    public static readonly UiGradient SlateFade = new(Color.Hex(0x505A9E), Color.Hex(0x323A72));
    public static readonly UiGradient GreyFade = new(Color.Hex(0x7C82A3), Color.Hex(0x585D7E));
    public static readonly UiGradient SilverFade = new(White, Color.Hex(0xC5CCEE));
}
