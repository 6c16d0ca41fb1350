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

    /// <summary>
    /// Every participant in the order of the race: those still in it (or over the line) the furthest first, then those
    /// knocked out, the latest first, wherever their cars have rolled to. Cars level with each other keep the order in
    /// which they joined.
    /// </summary>
    public static List<IPlayerInfo> GetSortetByDistancePlayerList() =>
    [
        .. Cars().Select(car => (Info: car.Get<IKnockable>()?.Info, car.Position.Z))
            .Where(entry => entry.Info is not null)
            .OrderBy(entry => OutRank(entry.Info!))
            .ThenByDescending(entry => entry.Z)
            .Select(entry => entry.Info!),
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
        var first = -1;
        for (var i = 0; i < cars.Count; i++)
        {
            if (InfoOf(cars[i]) is not null and not IRivalPlayerInfo && (first < 0 || ListedBefore(cars, i, first)))
                first = i;
        }

        if (first < 0)
            return -1;

        var place = 0;
        for (var i = 0; i < cars.Count; i++)
        {
            if (i != first && InfoOf(cars[i]) is not null && ListedBefore(cars, i, first))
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

    /// <summary>
    /// 0 for a participant still in the race or over the line; for one knocked out, 1 for the latest out, 2 for the one
    /// before, and so on.
    /// </summary>
    private static int OutRank(IPlayerInfo info)
    {
        if (info is RaceModeEnemy { RaceWinner: true })
            return 0;
        var at = Players.Knocked.LastIndexOf(info);
        return at < 0 ? 0 : Players.Knocked.Count - at;
    }

    /// <summary>Whether <see cref="GetSortetByDistancePlayerList"/> lists the car at one index before that at another.
    /// </summary>
    private static bool ListedBefore(List<CarControl> cars, int one, int other)
    {
        var outOrder = OutRank(InfoOf(cars[one])!).CompareTo(OutRank(InfoOf(cars[other])!));
        if (outOrder != 0)
            return outOrder < 0;
        var order = cars[one].Owner.Position.Z.CompareTo(cars[other].Owner.Position.Z);
        return order > 0 || (order == 0 && one < other);
    }

    private static IEnumerable<SceneObject> Cars() => Find.Require<ObjectsPool>().AllCars.Select(car => car.Owner);

    private static IEnumerable<Rival> Rivals() => Cars().Select(car => car.Get<Rival>()).OfType<Rival>();
}
