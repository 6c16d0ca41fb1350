using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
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

    /// <summary>How many rivals are still in the race, as <see cref="GetSortedPlayesByAliveStatus"/> has it.</summary>
    public static int CountAliveRivals()
    {
        var count = 0;
        foreach (var car in Find.Require<ObjectsPool>().AllCars)
        {
            if (car.Owner.Get<Rival>() is { IsAlive: true })
                count++;
        }

        return count;
    }

    /// <summary>
    /// Where the first participant that is no rival stands in <see cref="GetSortetByDistancePlayerList"/>, or -1 when
    /// there is none; it counts without building the list, as the race's panel asks four times a second.
    /// </summary>
    public static int FindPlayerPlace()
    {
        var cars = Find.Require<ObjectsPool>().AllCars;
        var (first, firstZ) = (-1, 0f);
        for (var i = 0; i < cars.Count; i++)
        {
            var z = cars[i].Owner.Position.Z;
            if (InfoOf(cars[i]) is not null and not IRivalPlayerInfo && (first < 0 || z.CompareTo(firstZ) > 0))
                (first, firstZ) = (i, z);
        }

        if (first < 0)
            return -1;

        // The list is sorted stably, the furthest first: those ahead, and those level that were listed earlier.
        var place = 0;
        for (var i = 0; i < cars.Count; i++)
        {
            var order = cars[i].Owner.Position.Z.CompareTo(firstZ);
            if (i != first && InfoOf(cars[i]) is not null && (order > 0 || (order == 0 && i < first)))
                place++;
        }

        return place;
    }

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

    private static IPlayerInfo? InfoOf(CarControl car) => car.Owner.Get<IKnockable>()?.Info;

    private static IEnumerable<SceneObject> Cars() => Find.Require<ObjectsPool>().AllCars.Select(car => car.Owner);

    private static IEnumerable<Rival> Rivals() => Cars().Select(car => car.Get<Rival>()).OfType<Rival>();
}
