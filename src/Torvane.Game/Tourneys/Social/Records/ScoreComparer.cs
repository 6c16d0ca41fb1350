using System;
using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>Tells platform rows of the same user apart from others, to drop repeated rows.</summary>
public sealed class ScoreComparer : IEqualityComparer<IScoreEntry>
{
    public bool Equals(IScoreEntry? x, IScoreEntry? y)
    {
        if (ReferenceEquals(x, y))
            return true;
        if (x is null || y is null || x.GetType() != y.GetType())
            return false;

        return string.Equals(x.userID, y.userID, StringComparison.Ordinal);
    }

    public int GetHashCode(IScoreEntry obj) => obj.userID?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
