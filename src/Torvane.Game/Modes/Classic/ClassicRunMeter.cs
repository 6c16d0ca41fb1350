using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Modes.Runs;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Classic;

/// <summary>
/// Counts a classic run's time alive, top speed and longest nitro stretch, which its HUD and statistics show, while
/// the run controller, which does not count them, drives the run.
/// </summary>
public sealed class ClassicRunMeter : Component
{
    private Game? _run;
    private ObjectsPool? _pool;
    private Nitro? _nitro;
    private bool _onNitro;
    private float _nitroFrom;

    protected override void OnStart()
    {
        _run = Owner.Get<GameShortRuns>();
        _pool = Owner.Get<ObjectsPool>();
    }

    protected override void OnFrame()
    {
        if (_run is null || !Game.player_alive || Game.game_over)
            return;

        _run.CountRunStatistics();
        CountNitroStretch();
    }

    // A stretch runs from the mileage where the nitro lit to where it went out.
    private void CountNitroStretch()
    {
        // The pool places the player's car as the scene starts, so the car is looked up once it is there.
        _nitro ??= (SceneObject?)_pool?.CarPlayer is { } car ? car.Get<Nitro>() : null;
        var running = _nitro?.nitro_running == true;
        var mileage = GameScoreMileage.mileage_current;
        if (running && !_onNitro)
            _nitroFrom = mileage;
        _onNitro = running;
        if (running)
            Game.KeepNitroRun(mileage - _nitroFrom);
    }
}
