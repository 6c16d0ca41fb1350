using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>Hands a traffic car back to the pool once it is behind the player and out of sight.</summary>
public sealed class NotVisibleCarDestroyer : Component
{
    private const float HighwayDelay = 3f; // seconds
    private const float UsualDelay = 1f; // seconds
    private const float ClearlyBehind = 10f; // metres; nearer, a car beside the player may still be about to be seen

    private VisibleInCamera? _visibleInCamera;
    private SceneObject _player = null!;
    private Routine? _delayedDisable;

    private float DistanceBehind => _player.Position.Z - Owner.Position.Z;

    protected override void OnStart()
    {
        _player = ObjectsPool.InScene().CarPlayer;
        _visibleInCamera = Owner.Get<VisibleInCamera>();
        _visibleInCamera?.BecameInvisible += OnInvisible;
        _visibleInCamera?.BecameVisible += CancelDisable;
    }

    // The picture is narrow: a car that is overtaken slips out at its side while still ahead, and is not reported
    // again when it drops behind. Unseen and behind is what the report waits for, so it is treated alike.
    protected override void OnPhysicsStep()
    {
        if (_visibleInCamera is not { Visible: true } && _delayedDisable is not { IsRunning: true }
            && DistanceBehind > ClearlyBehind)
            OnInvisible();
    }

    protected override void OnDisabled() => CancelDisable();

    private void OnInvisible()
    {
        if (!Owner.ActiveInHierarchy || DistanceBehind <= 0f)
            return;
        var level = LevelManager.Level;
        if (level.HasPolice || LevelManager.IsRace)
            Disable();
        else
            _delayedDisable = After(level.LevelType == LevelType.Highway ? HighwayDelay : UsualDelay, Disable);
    }

    private void CancelDisable() => _delayedDisable?.Stop();

    private void Disable() => Owner.SetActive(false);
}
