using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Road;

/// <summary>Stands in the place of a road chunk, and builds it when the player comes near.</summary>
public sealed class ChunkCreator : Component
{
    private const float BuildAhead = 1500f; // metres
    private const float BuildBehind = 3000f; // metres
    private const float FirstPause = 0.1f; // seconds
    private const float CheckPeriod = 1f; // seconds

    private SceneObject? _player;
    private WorldLoop? _loop;
    private bool _builded;

    public required Template Chunk { get; init; }

    /// <summary>The start distance counts only until the world has been shifted by it.</summary>
    private float DrivenTo => _loop is { HasShifted: true }
        ? _player!.Position.Z
        : MathF.Max(LevelManager.Level.StartDistance, _player!.Position.Z);

    // A shift of the world switches the level off and on, which ends the routine.
    protected override void OnEnabled()
    {
        if (_player is not null)
            StartRoutine(CheckLoop());
    }

    protected override void OnStart()
    {
        var registry = ObjectsPool.InScene();
        _player = registry.CarPlayer;
        _loop = registry.Owner.Get<WorldLoop>();
        TryBuild();
        StartRoutine(CheckLoop());
    }

    private IEnumerable<Wait> CheckLoop()
    {
        yield return Wait.Seconds(FirstPause);
        while (!_builded)
        {
            yield return Wait.Seconds(CheckPeriod);
            TryBuild();
        }
    }

    private void TryBuild()
    {
        var z = Owner.Position.Z;
        if (_builded || DrivenTo <= z - BuildAhead || DrivenTo >= z + BuildBehind)
            return;
        Log.Info($"Transform position{Owner.Position}");
        _builded = true;
        var chunk = Chunk.Build();
        chunk.LocalPosition = Vector3.Zero;
        Owner.AddChild(chunk);
    }
}
