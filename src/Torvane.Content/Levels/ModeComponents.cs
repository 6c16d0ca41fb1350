using Torvane.Content.Levels.Props;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.Modes.Ghosts;
using Torvane.Game.Modes.Runs;
using Torvane.Game;
using Torvane.Game.World.Road;

namespace Torvane.Content.Levels;

/// <summary>What the rules of a run need in every level scene.</summary>
public static class ModeComponents
{
    /// <summary>Adds the components of the game modes to the scene's "MainScripts".</summary>
    /// <param name="gem">The gem that the endless road is strewn with.</param>
    public static SceneObject AddTo(SceneObject mainScripts, Template gem)
    {
        var endlessObjects = new EndlessObjectFactory
        {
            GemPrefab = gem,
            BoosterPrefab = EndlessProps.Booster,
            GatePrefab = EndlessProps.Gate,
        };
        return mainScripts.With(
            new GameModeSetter(),
            new GameVariables(),
            new GameScoreMileage(),
            new GameModeRallyGate(),
            new BoosterManager(),
            new OpponentVisualizer(),
            endlessObjects,
            new EndlessObjectCreator { ObjectFactory = endlessObjects });
    }
}
