/*
 * Sets the lent car's icon before playing the show clip, so the banner appears with the right
 * picture; nothing here removes it until DestroyObject is called.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.RaceUi.Hud.Guides;

/// <summary>Announces the car that was lent for this run.</summary>
public sealed class TryNewCarRenderer : Component
{
    public required Image CarICO { get; init; }
    public required ClipPlayer Clips { get; init; }

    public void StartTryNewCarRenderer(CarProps car)
    {
        CarICO.Sprite = car.Icon;
        Clips.Play("TryNewCar_Show");
    }

    public void DestroyObject() => Owner.Destroy();
}
