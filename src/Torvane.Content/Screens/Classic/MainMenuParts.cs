using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Content.Screens.Classic;

/// <summary>The pieces that the classic menus share: sliding elements in windows of their own.</summary>
internal static class ClassicParts
{
    /// <summary>
    /// Puts an element, with an easer, at the middle of a clipped window, so that it slides out of sight.
    /// </summary>
    public static UIPositionLerp Slot(Component element, float width, float height, out UiRect slot)
    {
        slot = Ui.Box(width, height, element.At(0, 0)).Named(element.Owner.Name + "_Slot").Masked();
        return element.Owner.Add(new UIPositionLerp());
    }

    /// <summary>A slanted white heading over a thin amber rule, as the game's windows have.</summary>
    public static UiRect Heading(string text, float size = 150) => Ui.Column(18,
        Ui.Title(text, size).Outlined(6, Palette.Shadow),
        Ui.Shape(Plates.Ribbon, 360, 18, Color.White).Tinted(Palette.AmberFade)).Named("Heading");

    /// <summary>The name of a classic screen on a chip, as the top bars of the classic screens show it.</summary>
    public static Image TitleChip(string text) => Ui.Chip(900, 170, Ui.Title(text, 96).Within(820));
}
