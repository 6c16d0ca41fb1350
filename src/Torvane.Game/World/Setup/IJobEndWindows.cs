using Torvane.Game.Runs;

namespace Torvane.Game.World.Setup;

/// <summary>The windows that close a rescue job, as the registry keeps them once they wake.</summary>
public interface IJobEndWindows
{
    /// <summary>Opens the job's result, reward and achievements windows, one after the other.</summary>
    /// <param name="timeLeft">Seconds that were left on the level's clock.</param>
    /// <param name="reachedDistance">Metres driven.</param>
    void ShowJobEnd(GameResult result, int timeLeft, int totalTime, int reachedDistance);
}
