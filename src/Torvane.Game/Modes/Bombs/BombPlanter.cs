/*
 * Creates a bomb at the car's "attach_point" and ties it to the run: Timeouted sets it off, Won
 * drops it, and its own Exploded blows up the car. Construct must have run before Plant, which
 * uses the HUD and the run it stores. Plant first removes the bomb from an earlier call, so one at
 * a time is wired.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Modes.Runs;

namespace Torvane.Game.Modes.Bombs;

/// <summary>Fixes a bomb to its car and wires it to the run's timer.</summary>
public sealed class BombPlanter : Component, IBombPlanter
{
    private SceneObject _attachPoint = null!;
    private IRunHud _ui = null!;
    private GameShortRuns _game = null!;
    private Bomb? _bomb;

    public required Template<Bomb> BombPrefab { get; init; }

    public void Construct(IRunHud ui, GameShortRuns game) => (_ui, _game) = (ui, game);

    public void Plant(Car car)
    {
        DestroyBomb();
        _bomb = BombPrefab.Instantiate(_attachPoint.Position, _attachPoint.Rotation);
        _bomb.Activate(_attachPoint, _ui.CyberTimerCanvasGroup);
        _bomb.Exploded += car.Explose;
        _game.Timeouted += _bomb.Explosion;
        _game.Won += _bomb.Detach;
    }

    public void DestroyBomb()
    {
        if (!_bomb.Exists())
            return;

        // The run can outlive the bomb, so its events must let go of it before it is destroyed;
        // Exploded belongs to the bomb and goes with it.
        _game.Timeouted -= _bomb.Explosion;
        _game.Won -= _bomb.Detach;
        _bomb.Owner.Destroy();
        _bomb = null;
    }

    protected override void OnCreated() => _attachPoint = Owner.FindChild("attach_point")
        ?? throw new InvalidOperationException($"Can't find \"attach_point\" on {Owner.Name}");
}
