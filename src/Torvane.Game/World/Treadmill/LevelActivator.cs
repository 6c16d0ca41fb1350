using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Treadmill;

/// <summary>Keeps only the pieces of the endless road that are near the player switched on.</summary>
public sealed class LevelActivator : Component
{
    private const int Behind = -800; // metres
    private const int Ahead = 2000; // metres
    private const float CheckPeriod = 1f; // seconds

    /// <summary>Raised after each piece that is switched.</summary>
    public event Action? Changed;

    public required LevelScheme Scheme { get; init; }

    public required ChunkBoundChecker BoundChecker { get; init; }

    public IEnumerable<Wait> CheckLoop()
    {
        while (true)
        {
            for (var i = 0; i < Scheme.All.Count; i++)
                Check(Scheme.All[i]);
            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private void Check(SceneObject piece)
    {
        var wanted = !BoundChecker.IsOut(piece, Behind, Ahead);
        if (wanted == piece.ActiveSelf || (wanted && Scheme.Trim.Contains(piece)))
            return;
        piece.SetActive(wanted);
        Changed?.Invoke();
    }
}
