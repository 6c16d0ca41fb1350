namespace Torvane.Game.Modes.Classic;

/// <summary>
/// Counts a classic run's time alive and top speed, which its HUD and statistics show, while the run controller,
/// which does not count them, drives the run.
/// </summary>
public sealed class ClassicRunMeter : Component
{
    private Game? _run;

    protected override void OnStart() => _run = Owner.Get<GameShortRuns>();

    protected override void OnFrame()
    {
        if (_run is not null && Game.player_alive && !Game.game_over)
            _run.CountRunStatistics();
    }
}
