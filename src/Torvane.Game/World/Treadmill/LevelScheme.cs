using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Treadmill;

/// <summary>The layout of the endless road: its chunks, and those of them that stay where they are.</summary>
public sealed class LevelScheme : Component
{
    public LevelScheme(IReadOnlyList<EndlessChunk> chunks, IReadOnlyList<EndlessChunk> trim)
    {
        All = [.. chunks.SelectMany(chunk => chunk.Pieces)];
        Trim = trim.SelectMany(chunk => chunk.Pieces).ToHashSet();
        Swappable = [.. chunks.Except(trim, new EndlessChunkComparer())];
    }

    public IReadOnlyList<SceneObject> All { get; }

    /// <summary>The pieces that are never moved, and never come back once they are switched off.</summary>
    public IReadOnlySet<SceneObject> Trim { get; }

    public IReadOnlyList<EndlessChunk> Swappable { get; }

    /// <summary>The metres that each swappable piece adds to the ring.</summary>
    public int ElementLenght { get; init; } = EndlessChunk.DefaultSize;
}
