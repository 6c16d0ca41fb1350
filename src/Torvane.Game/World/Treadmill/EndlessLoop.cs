/*
 * Keeps road in front of the player by reusing what was passed. Each Changed from the activator
 * runs CheckLevel, which sends chunks left behind forward by the ring's whole length and restarts
 * CheckLoop. That routine waits, then calls the WorldLoop if the player has reached the shift
 * distance, so Construct must have supplied the loop by then.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Road;

namespace Torvane.Game.World.Treadmill;

/// <summary>The treadmill: carries passed chunks to the front, and has the world shifted in time.</summary>
public sealed class EndlessLoop : Component
{
    private const int ShiftFrom = 9000; // metres
    private const int AnyDistanceAhead = 1_000_000; // metres

    // The road that has just been moved gets time to settle before everything moves again.
    private static readonly Wait[] Settling =
    [
        Wait.FrameEnd, Wait.FrameEnd, Wait.FrameEnd, Wait.FrameEnd, Wait.PhysicsStep, Wait.PhysicsStep,
        Wait.FrameEnd, Wait.PhysicsStep, Wait.Seconds(1f), Wait.PhysicsStep, Wait.PhysicsStep, Wait.PhysicsStep,
    ];

    private WorldLoop _loop = null!;
    private int _levelLenght;
    private Routine? _checkLoopPoccess;

    public required LevelActivator Activator { get; init; }

    public required LevelScheme Scheme { get; init; }

    public required ChunkBoundChecker BoundChecker { get; init; }

    public required ChunkMover ChunkMover { get; init; }

    public void Construct(WorldLoop loop) => _loop = loop;

    protected override void OnStart()
    {
        // Three chunks of two 1200 m pieces make a ring of 7200 m.
        _levelLenght = Scheme.Swappable.Sum(chunk => chunk.Pieces.Count) * Scheme.ElementLenght;
        Activator.Changed += CheckLevel;
    }

    private void CheckLevel()
    {
        if (Scheme.Swappable.Count == 0)
            return;
        foreach (var chunk in Scheme.Swappable)
        {
            // Only the lower bound matters in practice: a 2400 m chunk moves once its middle is
            // over 2400 m behind the player.
            if (BoundChecker.IsOut(chunk, -chunk.TotalSize, AnyDistanceAhead))
                ChunkMover.Move(chunk, new Vector3(0f, 0f, chunk.Position + _levelLenght));
        }

        // Changed comes once per switched piece, so a burst keeps restarting the wait and only the
        // last one runs to its end.
        _checkLoopPoccess?.Stop();
        _checkLoopPoccess = StartRoutine(CheckLoop());
    }

    private IEnumerable<Wait> CheckLoop()
    {
        yield return Wait.For(Settling);
        if (!BoundChecker.IsPlayerPositionLess(ShiftFrom))
            _loop.Loop();
    }
}
