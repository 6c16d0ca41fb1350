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
    // The players' names come after the group, on this object's routine; offline they never come.
    private const float NamesWait = 30f; // real seconds

    private static EndlessBoardRefresh? _running;

    private IRecordCollection? _group;

    public required FavoriteRecordFilter Favourites { get; init; }

    /// <summary>Starts a load unless one runs; the object goes once the group and its names have come.</summary>
    public static void Begin(League league)
    {
        if (_running.Exists())
            return;

        var owner = new SceneObject(nameof(EndlessBoardRefresh));
        var favourites = owner.Add(new FavoriteRecordFilter());
        var refresh = _running = owner.Add(new EndlessBoardRefresh { Favourites = favourites });
        owner.Spawn().KeepAcrossScenes();
        var service = new EndlessRecordService(refresh, new LeaderboardRecordService(refresh), league.ID);
        service.GroupUpdated += refresh.KeepNamed;
        service.Load(league, QueryTimeScope.AllTime, refresh.Keep);
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine handle) => handle.Stop();

    private void Keep(IRecordCollection group)
    {
        if (!Publish(group))
        {
            Owner.Destroy();
            return;
        }

        _group = group;
        StartRoutine(LeaveAfter(NamesWait));
    }

    // The rows were kept with the names that were still loading: the group's own rows now carry the real ones.
    private void KeepNamed()
    {
        if (_group is not null)
            Publish(_group);
        Owner.Destroy();
    }

    private bool Publish(IRecordCollection group)
    {
        if (Endless.RowsOf(group) is not var (leader, player, others))
            return false;

        Log.Info("Endless: Update Player AndLeader");
        Favourites.Load();
        Endless.Publish(leader, player, others, Favourites);
        Endless.Serialize(leader, player, new LeaderboardsDataCollection { Data = others });
        return true;
    }

    private IEnumerable<Wait> LeaveAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Owner.Destroy();
    }
}
