using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Runs;
using Torvane.Game.World.Pursuit;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Classic;

/// <summary>
/// The set-up of a classic run. It builds the run as a plain level does, with the classic HUD in place of the
/// player's: that HUD finds the run by itself as it starts, has no radar, and an endurance run has no finish.
/// </summary>
public sealed class ClassicLevelLoadingState : LevelLoadingState
{
    // The classic HUD finds the run and the player's car by itself as it starts.
    protected override void InitHud()
    {
    }

    protected override void InitPolice(SceneObject player) =>
        new PoliceFactory(ObjectsPool).CreatePoliceCars(1, player);

    protected override void InitFinishBuilding()
    {
        if (ClassicRun.IsEndurance)
            ObjectsPool.DestroyPreloadedEndExpositions();
        else
            base.InitFinishBuilding();
    }
}
