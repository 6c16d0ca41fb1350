using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The lobby's garage, as the missions window and the loading screen use it.</summary>
public interface IGarageView
{
    SceneObject Owner { get; }

    /// <summary>Redraws one of the garage's panels, for the car on view.</summary>
    void UpdateGarageUI(string panelName, bool skipUpdateSelectedCar = false);
}
