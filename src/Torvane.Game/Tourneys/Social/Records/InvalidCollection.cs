using System;
using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The answer of a load that produced no result; consumers test for this kind before anything else.</summary>
public sealed class InvalidCollection : IRecordCollection
{
    public event Action? NamesSetted
    {
        add { }
        remove { }
    }

    public IReadOnlyList<ILeaderboardRecord>? Top => null;

    public IReadOnlyList<string>? AllId => null;

    public int UpScore => 0;

    public int DownScore => 0;

    public bool IsPlayerInTop => false;

    public int MinUnconditionalUpgradeRank => 0;

    public string? ID => null;

    public void SetNames(IEnumerable<IProfile> profiles) => throw new NotImplementedException();

    public IReadOnlyList<ILeaderboardRecord> GetAllRecords() => throw new NotImplementedException();
}
