using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Modes;

/// <summary>The bar under the heist button: the way to its unlock, then the planning of the next heist.</summary>
public sealed class HeistProgressBar : Component
{
    public required Image Mask { get; init; }
    public required GameModeButtonBarAnimator BarAnimator { get; init; }

    public void Display(float fill)
    {
        Mask.Fill = Scalar.Clamp01(fill);
        if (fill < 1f)
            BarAnimator.EnableEffect();
        else
            BarAnimator.DisableEffect();
    }
}
