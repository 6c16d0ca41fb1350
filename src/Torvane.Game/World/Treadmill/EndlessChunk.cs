using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Treadmill;

/// <summary>Pieces of the endless road that are shuffled and moved as one.</summary>
public sealed class EndlessChunk(params SceneObject[] pieces)
{
    public const int DefaultSize = 1200; // metres

    /// <summary>The length of one piece, in metres.</summary>
    public int Size { get; init; } = DefaultSize;

    public IReadOnlyList<SceneObject> Pieces => pieces;

    public int TotalSize => Size * pieces.Length;

    /// <summary>The z of the chunk's middle.</summary>
    public float Position => pieces.Sum(piece => piece.Position.Z) / pieces.Length;
}
