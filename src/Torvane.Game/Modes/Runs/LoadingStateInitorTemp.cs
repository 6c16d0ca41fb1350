using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Runs;

/// <summary>Builds the run when a level scene starts, in the way that its mode asks for.</summary>
public sealed class LoadingStateInitorTemp : Component
{
    /// <summary>Ahead of everything in the scene that expects the player to be there.</summary>
    public override int Order => -100;

    protected override void OnStart() => SelectLoadingState().OnLoaded();

    private static LevelLoadingState SelectLoadingState()
    {
        if (LevelManager.IsRace)
            return RaceManager.IsKnockout ? new KnockoutLevelLoadingState() : new RaceLevelLoadingState();
        return LevelManager.IsEndless ? new EndlessLoadingState() : new LevelLoadingState();
    }
}
