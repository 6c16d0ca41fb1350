/*
 * Moves a chunk's pieces so that its middle lands on the target, then lets the bodies on them
 * settle through a routine.
 */
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Road;

namespace Torvane.Game.World.Treadmill;

/// <summary>Moves a whole chunk of the endless road without waking the props on it.</summary>
public sealed class ChunkMover : Component
{
    public void Move(EndlessChunk chunk, Vector3 target)
    {
        var sleepers = new SleepingBodies(chunk.Pieces.SelectMany(piece => piece.GetAllInChildren<Body>()));
        // Read once before the loop, because Position is computed from the pieces and shifts as
        // each one moves.
        var middle = chunk.Position;
        foreach (var piece in chunk.Pieces)
        {
            piece.SetActive(false);
            piece.Position = target + Vector3.Forward * (piece.Position.Z - middle);
            piece.SetActive(true);
        }

        StartRoutine(sleepers.Settle(Wait.FrameEnd));
    }
}
