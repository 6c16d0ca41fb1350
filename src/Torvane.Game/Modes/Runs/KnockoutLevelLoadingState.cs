/*
 * Extends the race build with the gates of a knockout. InitRivals lets the base class place the
 * rivals, registers them with the run, then puts up the gates and connects each one to the run and
 * the HUD.
 */
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Racing;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>Builds a knockout: a race cut into stages by gates that each put the last car out.</summary>
public sealed class KnockoutLevelLoadingState : RaceLevelLoadingState
{
    private const int Stages = 3;

    protected override void InitRivals(GameShortRuns game, SceneObject player)
    {
        base.InitRivals(game, player);
        // Holds only if GameModeSetter has chosen a KnockoutGame for this level; another run type
        // throws here.
        var knockout = (KnockoutGame)game;
        // The list is static and may still hold an earlier race's players, so it is emptied before
        // the rivals register.
        KnockoutGame.Players.All.Clear();
        knockout.RegisterRivals();
        for (var index = 1; index < Stages; index++)
            InitKnockoutGate(knockout, player, index);
    }

    private void InitKnockoutGate(KnockoutGame game, SceneObject player, int index)
    {
        // Three stages need two gates: a length of 3000 puts them 1000 and 2000 beyond the
        // player's start.
        var distance = Job.LevelLength / Stages * index;
        var place = new Vector3(0f, 0f, player.Position.Z + distance);
        var gate = ObjectsPool.KnockPoints.Instantiate(place, Quaternion.Identity, LevelObjects.Level)
            .Require<Knockouter>();
        gate.Happend += game.OnRivalFinished;
        gate.Startup(index, Stages, Hud);
        ObjectsPool.Canvas.GetInChildren<IRivalMarkers>(includeInactive: true)!.DrawGateOnBar(distance);
    }
}
