using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Runs;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Racing;

/// <summary>A race of four in which the last car through each gate is out.</summary>
public sealed class KnockoutGame : RaceGame
{
    public static KnockoutList Players { get; } = new();

    /// <summary>Every participant, the furthest first.</summary>
    public static List<IPlayerInfo> GetSortetByDistancePlayerList() =>
    [
        .. Cars().OrderByDescending(car => car.Position.Z).Select(car => car.Get<IKnockable>()?.Info)
            .OfType<IPlayerInfo>(),
    ];

    /// <summary>The rivals that are still in the race.</summary>
    public static List<IPlayerInfo> GetSortedPlayesByAliveStatus() =>
        [.. Rivals().Where(rival => rival.IsAlive).Select(rival => rival.Info)];

    /// <summary>The player's result if the race ended now.</summary>
    public static GameResult GetGameResult() =>
        GetSortetByDistancePlayerList().FindIndex(info => info is not IRivalPlayerInfo) switch
        {
            < 0 => GameResult.Nothing,
            0 => GameResult.Win,
            1 => GameResult.KnockSecondPlace,
            2 => GameResult.KnockThirdPlace,
            _ => GameResult.KnockFourthPlace,
        };

    public void RegisterRivals()
    {
        Players.All.AddRange(ObjectsPool.RivalsList);
        Players.All.Add(Registry.CarPlayer.Require<PlayerMarker>().Info);
    }

    /// <summary>A participant has finished or was the last through a gate.</summary>
    public void OnRivalFinished(IPlayerInfo info)
    {
        Log.Info($"Knockout {info.Name}");
        Players.Knocked.Add(info);
        if (info is IRivalPlayerInfo)
            Rivals().FirstOrDefault(rival => rival.Info == info)?.Knockout();
        else
            OnRivalFinish(info);
    }

    protected override void OnStart()
    {
        var finish = Find.Require<Gate>();
        finish.RivalFinished += OnRivalFinished;
        finish.SetAsRaceGate();
        Players.Knocked.Clear();
    }

    private static IEnumerable<SceneObject> Cars() => Find.Require<ObjectsPool>().AllCars.Select(car => car.Owner);

    private static IEnumerable<Rival> Rivals() => Cars().Select(car => car.Get<Rival>()).OfType<Rival>();
}
