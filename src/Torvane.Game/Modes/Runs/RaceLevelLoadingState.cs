using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Modes.Racing;

namespace Torvane.Game.Modes.Runs;

/// <summary>Builds a race: a starting grid and a drag strip take the place of road obstacles.</summary>
public class RaceLevelLoadingState : LevelLoadingState
{
    private const float LaneX = 2f; // metres
    private const float RowGap = 12f; // metres
    private const float DropHeight = 0.5f; // metres
    private const int MarkerSpacing = 10; // metres

    protected override void OnMainInitCompleted(GameShortRuns game, SceneObject player)
    {
        InitRivals(game, player);
        Scripts.Add<LineKeeperVisualizer>().Show("Race", RaceGame.DragRaceDistance, MarkerSpacing);
        ObjectsPool.CreateRevalUI_ToPlayer();
    }

    protected override void MoveCarOnStart(SceneObject player)
    {
        base.MoveCarOnStart(player);
        GameShortRuns.PlayerPositonX = Rng.Value > 0.5f ? LaneX : -LaneX;
        player.Position = player.Position with { X = GameShortRuns.PlayerPositonX };
    }

    /// <summary>Lines the rivals up in rows of two, the first of them beside the player.</summary>
    protected virtual void InitRivals(GameShortRuns game, SceneObject player)
    {
        ObjectsPool.CreateRaceRivals();
        var rowStep = Rng.Value > 0.5f ? RowGap : -RowGap;
        var slot = 0;
        foreach (var rival in ObjectsPool.AllCars.Where(car => car.Owner != player))
        {
            slot++;
            var x = slot % 2 == 0 ? GameShortRuns.PlayerPositonX : -GameShortRuns.PlayerPositonX;
            var place = new Vector3(x, player.Position.Y + DropHeight, player.Position.Z + slot / 2 * rowStep);
            rival.Owner.SetPose(place, Quaternion.Identity);
        }
    }
}
