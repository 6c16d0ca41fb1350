using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Levels;

/// <summary>Gives a scene that is opened without the menu, the tutorial, its level and its car.</summary>
public sealed class LevelSettingsLoader : Component
{
    public required CarProps CarProps { get; init; }

    public required Accident Accident { get; init; }

    protected override void OnCreated()
    {
        LevelManager.SetAccidentAsCurrentStatic(Accident);
        ChosenCars.Selected = CarProps;
    }
}
