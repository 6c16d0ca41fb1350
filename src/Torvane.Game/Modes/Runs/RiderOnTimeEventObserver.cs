/*
 * Adds up game time frame by frame and, when RaceWon is raised, stops and reports the total in
 * whole seconds. A lost run reports nothing.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Runs;

/// <summary>Times a career run for the missions that set a deadline.</summary>
public sealed class RiderOnTimeEventObserver : Component
{
    private float _elapsed;

    public required GameShortRuns Game { get; init; }

    protected override void OnCreated() => Game.RaceWon += GameOnRaceWon;

    protected override void OnFrame() => _elapsed += GameTime.Delta;

    protected override void OnDestroyed() => Game.RaceWon -= GameOnRaceWon;

    /// <summary>
    /// RaceWon follows the win by a short delay, and game time that passes in it is counted too.
    /// </summary>
    private void GameOnRaceWon(GameResult result)
    {
        Enabled = false;
        PlayEvents.Failed(new RiderOnTimeEvent(Scalar.RoundToInt(_elapsed)));
    }
}
