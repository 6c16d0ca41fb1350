/*
 * Shuffles the swappable chunks and lays them end to end along z, starting where the scheme's
 * first one has its middle. Mix needs at least one swappable chunk.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Treadmill;

/// <summary>Lays the swappable chunks of the endless road end to end in a random order.</summary>
public sealed class LevelMixer : Component
{
    private const int Swaps = 256;
    private const float AsideX = 500f; // metres

    public required LevelScheme Scheme { get; init; }

    public required ChunkMover ChunkMover { get; init; }

    public static List<T> MixCollection<T>(IEnumerable<T> items)
    {
        // The swaps work on a copy, so the scheme's own order stays as it was.
        var list = items.ToList();
        for (var swap = 0; swap < Swaps; swap++)
        {
            var (i, j) = (Rng.Range(0, list.Count), Rng.Range(0, list.Count));
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    public void Mix()
    {
        var cursor = Scheme.Swappable[0].Position;
        var chunks = new Stack<EndlessChunk>(MixCollection(Scheme.Swappable));
        // Clears the road's line first, so no chunk is laid on one still waiting.
        foreach (var chunk in chunks)
            ChunkMover.Move(chunk, new Vector3(AsideX, 0f, chunk.Position));
        while (chunks.TryPop(out var chunk))
        {
            ChunkMover.Move(chunk, new Vector3(0f, 0f, cursor));
            // The cursor marks middles: after a 2400 m chunk, a 1200 m one lies 1200 + 600 = 1800
            // m further on.
            cursor += chunk.TotalSize / 2 + (chunks.TryPeek(out var next) ? next.TotalSize / 2 : 0);
        }
    }
}
