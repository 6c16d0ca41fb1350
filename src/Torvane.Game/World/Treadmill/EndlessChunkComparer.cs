using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.World.Treadmill;

/// <summary>Two chunks are the same when they hold the same pieces in the same order.</summary>
public sealed class EndlessChunkComparer : IEqualityComparer<EndlessChunk>
{
    public bool Equals(EndlessChunk? x, EndlessChunk? y) =>
        x is null || y is null ? x == y : x.Pieces.SequenceEqual(y.Pieces);

    public int GetHashCode(EndlessChunk obj) => obj.Pieces.Sum(piece => piece.GetHashCode() / obj.Pieces.Count);
}
