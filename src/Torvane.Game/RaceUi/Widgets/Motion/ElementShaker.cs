/*
 * Swings local X out by amplitude and back, rereading Y and Z each step so other movement there
 * survives.
 */
namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Pushes its element sideways once.</summary>
public sealed class ElementShaker : ElementSwing
{
    public void Shake(float time, float amplitude)
    {
        var x = Owner.LocalPosition.X;
        Swing(time, reach => Owner.LocalPosition = Owner.LocalPosition with { X = x + amplitude * reach });
    }
}
