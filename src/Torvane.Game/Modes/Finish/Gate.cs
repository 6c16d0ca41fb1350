using System;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Runs;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Finish;

/// <summary>The finish line. The distance decides the player's win; this reports who else crosses it.</summary>
public sealed class Gate : Component
{
    private bool _hasReportedEscape;

    public event Action<IRivalPlayerInfo>? RivalFinished;

    public event Action<IPlayerInfo>? PlayerFinished;

    /// <summary>The chequered banner that only races show.</summary>
    public required SceneObject Canvas { get; init; }

    public void SetAsRaceGate() => Canvas.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        var car = other.Holder;
        if (Game.game_over)
            ReportEscape(car);
        else if (car.Get<Rival>()?.RivalInfo is { } rival)
        {
            rival.SetAsRaceWinner();
            RivalFinished?.Invoke(rival);
        }
        else if (car.Get<PlayerMarker>() is { } player && car.Get<Health>()?.Value > 0f)
            PlayerFinished?.Invoke(player.Info);
    }

    // A car has several colliders, and others follow it through the gate: one escape must count once.
    private void ReportEscape(SceneObject car)
    {
        if (_hasReportedEscape || !Game.Victory || !LevelManager.Level.HasPolice || car.Get<PlayerMarker>() is null)
            return;

        _hasReportedEscape = true;
        PlayEvents.Happened(new AwayChaseEvent());
    }
}
