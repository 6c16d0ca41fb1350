using System.Collections.Generic;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>A block of levels on the short-runs map, with the player's record of them.</summary>
public sealed class Zone
{
    private readonly List<int> _openedIds = [];
    private readonly List<int> _complitedIds = [];
    private readonly List<int> _perfectIds = [];
    private readonly List<AccidentRewardPair> _patientReduced = [];

    /// <summary>Also names the zone's save file.</summary>
    public required string Name { get; init; }

    /// <summary>The level that is open from the start.</summary>
    public int FirstOpenId { get; init; }

    public IReadOnlyList<Accident> Levels { get; init; } = [];

    public bool IsOpen { get; private set; }

    /// <summary>As authored: whether the zone is open before any save says so.</summary>
    public bool OpenAtFirst
    {
        init => IsOpen = value;
    }

    public int Progress => _openedIds.Count;
    public IReadOnlyList<int> OpenedIDs => _openedIds;
    public IReadOnlyList<int> ComplitedIDs => _complitedIds;
    public IReadOnlyList<int> PerfectIDs => _perfectIds;
    public IReadOnlyList<AccidentRewardPair> PatientReduced => _patientReduced;

    public bool IsOpened(Accident level) => _openedIds.Contains(level.ID);

    public bool IsComplited(Accident level) => _complitedIds.Contains(level.ID);

    public bool IsPerfect(Accident level) => _perfectIds.Contains(level.ID);

    /// <returns>Whether the level was closed until now.</returns>
    public bool OpenID(int id) => AddOnce(_openedIds, id);

    /// <returns>Whether the level was not completed until now.</returns>
    public bool CompliteLevel(Accident level) => AddOnce(_complitedIds, level.ID);

    /// <returns>Whether the level was not perfect until now.</returns>
    public bool SetAsPerfect(Accident level) => AddOnce(_perfectIds, level.ID);

    public void Open() => IsOpen = true;

    public bool CanReciveReward(Accident level, int rewardIndex) =>
        !_patientReduced.Contains(new AccidentRewardPair(level.ID, rewardIndex));

    public void ReciveReward(Accident level, int rewardIndex) =>
        _patientReduced.Add(new AccidentRewardPair(level.ID, rewardIndex));

    /// <summary>Saves the zone through the profile, so that its record reaches the disk with what it paid.</summary>
    public void Save()
    {
        using var payment = PlayerStats.Instance.SaveTogether();
        payment.Record(new ZoneData
        {
            _progress = Progress,
            _isOpen = IsOpen,
            _ids = [.. _openedIds],
            _idsComplited = [.. _complitedIds],
            _idsPerfect = [.. _perfectIds],
            _patientReduced = [.. _patientReduced],
        }, Name);
    }

    /// <summary>Takes the saved record where there is one, and opens the first level in any case.</summary>
    public void Load()
    {
        var data = new ZoneData();
        if (DataProvider.TryLoad(ref data, Name))
        {
            IsOpen = data._isOpen;
            Refill(_openedIds, data._ids);
            Refill(_complitedIds, data._idsComplited);
            Refill(_perfectIds, data._idsPerfect);
            Refill(_patientReduced, data._patientReduced);
        }

        OpenID(FirstOpenId);
    }

    private static void Refill<T>(List<T> list, IEnumerable<T>? saved)
    {
        list.Clear();
        list.AddRange(saved ?? []);
    }

    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }
}
