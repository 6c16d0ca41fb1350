using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Missions.Flights;

/// <summary>
/// A layer over the menu's windows through which currency flies, so that a flight to a counter that a window dims
/// is seen whole.
/// </summary>
public sealed class CurrencyFlightLayer : Component
{
    /// <summary>A point of this layer that stands where the target stands now, for a flight to end at.</summary>
    public SceneObject Over(SceneObject target)
    {
        var name = $"Over {target.Name}";
        var point = Owner.FindChild(name) ?? Owner.AddChild(new SceneObject(name).With(new UiRect()));
        point.Rect.CanvasPoint = target.Rect.CanvasPoint;
        return point;
    }
}
