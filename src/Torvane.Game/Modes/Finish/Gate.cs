namespace Torvane.Game.Modes.Finish;

/// <summary>The finish line. The distance decides the player's win; this reports who else crosses it.</summary>
public sealed class Gate : Component
{
    public event Action<IRivalPlayerInfo>? RivalFinished;

    public event Action<IPlayerInfo>? PlayerFinished;

    /// <summary>The chequered banner that only races show.</summary>
    public required SceneObject Canvas { get; init; }

    public void SetAsRaceGate() => Canvas.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Game.game_over)
        {
            if (LevelManager.Level.HasPolice)
                ConditionsProgress.MissionProcessEvent(new AwayChaseEvent());
            return;
        }

        var car = other.Holder;
        if (car.Get<Rival>()?.RivalInfo is { } rival)
        {
            rival.SetAsRaceWinner();
            RivalFinished?.Invoke(rival);
        }
        else if (car.Get<PlayerMarker>() is { } player && car.Get<Health>()?.Value > 0f)
            PlayerFinished?.Invoke(player.Info);
    }
}
