/*
 * Brings ghosts into an endless run shortly before the player reaches the distance at which each
 * row's run ended. Construct must come before Visualize, which queues the rows by score and starts
 * a routine. Once a second that routine builds the rows now within reach through the factory, then
 * has the ghosts left behind the player removed.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>Stands a wreck beside the endless road wherever a leaderboard row's best run ended.</summary>
public sealed class OpponentVisualizer : Component
{
    private const float PlacedAhead = 800f; // metres
    private const float NearestX = 7f;
    private const float WidthOfVerge = 5f;

    private readonly RoadsideObjects _ghosts = new(keptBehind: 200f);
    private EndlessFactory _factory = null!;
    private SceneObject _player = null!;

    public void Construct(SceneObject player, SceneObject level, int playerRecordCarId) =>
        (_player, _factory) = (player, new EndlessFactory(level, Owner.Require<ObjectsPool>(), playerRecordCarId));

    public void Visualize(LeaderboardData? player, LeaderboardData? leader, IEnumerable<LeaderboardData>? favorites)
    {
        List<(LeaderboardData Row, GhostStyle Style)> waiting = [];
        if (leader is not null)
            waiting.Add((leader, GhostStyle.Leader));
        // When the player leads the board, both rows carry the same name and one ghost in the
        // leader's style stands for both.
        if (player is not null && player.Name != leader?.Name)
            waiting.Add((player, GhostStyle.Player));
        waiting.AddRange((favorites ?? []).Select(row => (row, GhostStyle.Other)));
        // The routine looks no further than the front of the queue, so the rows must be in
        // ascending score; a far row in front would hold back nearer ones.
        StartRoutine(PlaceInTime(new(waiting.OrderBy(ghost => ghost.Row.Score))));
    }

    private IEnumerable<Wait> PlaceInTime(Queue<(LeaderboardData Row, GhostStyle Style)> waiting)
    {
        var odometer = _player.Require<Odometr>();
        while (true)
        {
            // At an odometer of 1000, rows with a score below 1800 are placed. It is a loop
            // because several rows may come within reach in the same second.
            while (waiting.TryPeek(out var next) && odometer.Distance + PlacedAhead > next.Row.Score)
            {
                var x = (NearestX + WidthOfVerge * Rng.Value) * (Rng.Value < 0.5f ? 1f : -1f);
                // Turns a score into a world position: with a score of 1500 and an odometer of
                // 1000, the ghost stands 500 ahead of the player's present Z.
                var z = _player.Position.Z + next.Row.Score - odometer.Distance;
                _ghosts.Add(_factory.Create(waiting.Dequeue().Row, next.Style, new Vector3(x, 0f, z)));
            }

            _ghosts.RemoveBehind(_player);
            yield return Wait.Seconds(1f);
        }
    }
}
