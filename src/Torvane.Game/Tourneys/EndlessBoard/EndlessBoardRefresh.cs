using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Game.Tourneys.Social.Services;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>
/// Loads the endless group while no menu is open, across the restarts of the road, and keeps its rows as the menu
/// would: for the next run's road and bar, and for the lobby at the next launch.
/// </summary>
public sealed class EndlessBoardRefresh : Component, ICoroutineRunner
{
    private static EndlessBoardRefresh? _running;

    public required FavoriteRecordFilter Favourites { get; init; }

    /// <summary>Starts a load unless one runs; the object goes once the group has come.</summary>
    public static void Begin(League league)
    {
        if (_running.Exists())
            return;

        var owner = new SceneObject(nameof(EndlessBoardRefresh));
        var favourites = owner.Add(new FavoriteRecordFilter());
        _running = owner.Add(new EndlessBoardRefresh { Favourites = favourites });
        owner.Spawn().KeepAcrossScenes();
        var service = new EndlessRecordService(_running, new LeaderboardRecordService(_running), league.ID);
        service.Load(league, QueryTimeScope.AllTime, _running.Keep);
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine handle) => handle.Stop();

    private void Keep(IRecordCollection group)
    {
        if (Endless.RowsOf(group) is var (leader, player, others))
        {
            Log.Info("Endless: Update Player AndLeader");
            Favourites.Load();
            Endless.Publish(leader, player, others, Favourites);
            Endless.Serialize(leader, player, new LeaderboardsDataCollection { Data = others });
        }

        Owner.Destroy();
    }
}
