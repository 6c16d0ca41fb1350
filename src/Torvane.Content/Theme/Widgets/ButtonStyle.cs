using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Content.Theme.Widgets;

/// <summary>The colours of a button's plate and of what stands on it.</summary>
public sealed record ButtonStyle(UiGradient Colors, Color Ink)
{
    /// <summary>Amber: the main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Palette.AmberFade, Palette.Ink);

    public static readonly ButtonStyle Buy = new(Palette.GreenFade, Palette.White);

    /// <summary>Cyan: gems and ads.</summary>
    public static readonly ButtonStyle Ad = new(Palette.CyanFade, Palette.White);

    public static readonly ButtonStyle Danger = new(Palette.RedFade, Palette.White);

    public static readonly ButtonStyle Premium = new(Palette.VioletFade, Palette.White);

    public static readonly ButtonStyle Quiet = new(Palette.SlateFade, Palette.White);

    public static readonly ButtonStyle Disabled = new(Palette.GreyFade, Palette.White);

    /// <summary>White, for a button whose image is coloured by code.</summary>
    public static readonly ButtonStyle Tintable = new(Palette.SilverFade, Palette.White);
}
