using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys;

/// <summary>The boards already loaded for the tourney window, by league board id, until the window closes.</summary>
public sealed class TourneyWindowRequestCache
{
    private readonly Dictionary<string, IRecordCollection> _recordCollections = [];

    public void Add(ILeague league, IRecordCollection collection) => _recordCollections[league.ID] = collection;

    public bool TryGet(ILeague league, [NotNullWhen(true)] out IRecordCollection? collection) =>
        _recordCollections.TryGetValue(league.ID, out collection);

    public void Clear() => _recordCollections.Clear();
}
