using Torvane.Engine.Scenes;
using Torvane.Game.World.Road;

namespace Torvane.Game.World.Mirroring;

/// <summary>Takes the chunks that the level cut removes off the list of what is mirrored.</summary>
public sealed class RHDFlipperChunkRemover : Component
{
    public required NotUsedChunksDestroyer ChunksDestroyer { get; init; }

    public required ObjectFlipper Flipper { get; init; }

    protected override void OnCreated() => ChunksDestroyer.Destroyed += Flipper.Remove;
}
