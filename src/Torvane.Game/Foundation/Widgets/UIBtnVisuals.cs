/*
 * Polls the button every frame and writes the matching colour pair to its image and caption, so a
 * change of Interactable needs no call here.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Colours a button and its caption by whether it can be pressed.</summary>
public sealed class UIBtnVisuals : Component
{
    public required Label Caption { get; init; }

    public required (Color Button, Color Text) ActiveColors { get; init; }

    /// <summary>
    /// Used while the button is not interactable.
    /// </summary>
    public required (Color Button, Color Text) PressedColors { get; init; }

    public bool disabled_for_beta_release { get; init; }

    protected override void OnFrame()
    {
        var button = Owner.Require<Button>();
        // Comes before the colours are chosen, so they match the forced state.
        if (disabled_for_beta_release)
            button.Interactable = false;

        (button.Image.Color, Caption.Color) = button.Interactable ? ActiveColors : PressedColors;
    }
}
