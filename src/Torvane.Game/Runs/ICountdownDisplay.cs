using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Runs;

/// <summary>A countdown on the HUD, as a roadside banner copies it.</summary>
public interface ICountdownDisplay
{
    bool IsActiveAndEnabled { get; }

    Label Text { get; }

    SceneObject Owner { get; }
}
