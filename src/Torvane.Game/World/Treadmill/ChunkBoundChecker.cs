/*
 * Tests road parts against a z window that travels with the player, and the player against a fixed
 * z. Construct must supply the player first.
 */
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Treadmill;

/// <summary>Measures parts of the endless road against the player's place on it.</summary>
public sealed class ChunkBoundChecker : Component
{
    private SceneObject _player = null!;

    public void Construct(SceneObject player) => _player = player;

    public bool IsOut(EndlessChunk chunk, int min, int max) => IsOut(chunk.Position, min, max);

    public bool IsOut(SceneObject piece, int min, int max) => IsOut(piece.Position.Z, min, max);

    public bool IsPlayerPositionLess(int limit) => _player.Position.Z < limit;

    private bool IsOut(float z, int min, int max)
    {
        // Negative behind the player: 900 m back is -900, out for a min of -800.
        var ahead = z - _player.Position.Z;
        return ahead > max || ahead < min;
    }
}
