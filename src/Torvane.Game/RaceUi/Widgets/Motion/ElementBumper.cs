/*
 * Scales its element to 1 + amplitude times the starting scale at mid-swing, then back.
 */
namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Swells its element once.</summary>
public sealed class ElementBumper : ElementSwing
{
    public void Bump(float time, float amplitude)
    {
        var scale = Owner.LocalScale;
        Swing(time, reach => Owner.LocalScale = scale * (1 + amplitude * reach));
    }
}
