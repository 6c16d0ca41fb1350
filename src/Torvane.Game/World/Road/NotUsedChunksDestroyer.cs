using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Road;

/// <summary>Cuts away the chunks of a map that lie far outside the level being driven.</summary>
public sealed class NotUsedChunksDestroyer : Component
{
    public const float StartSafeZone = 1200f; // metres
    public const float FinishSafeZone = 1200f; // metres

    public event Action<SceneObject>? Destroyed;

    /// <summary>Each stands with its centre at its position.</summary>
    public required IReadOnlyList<SceneObject> Chunks { get; init; }

    public required float ChunkLenght { get; init; }

    public void CutLevel()
    {
        var level = LevelManager.Level;
        var halfSize = ChunkLenght / 2f;
        foreach (var chunk in Chunks)
        {
            var z = chunk.Position.Z;
            if (z + halfSize >= level.StartDistance - StartSafeZone
                && z - halfSize <= level.FnishDistance + FinishSafeZone)
                continue;
            chunk.DestroyNow();
            Destroyed?.Invoke(chunk);
        }
    }
}
