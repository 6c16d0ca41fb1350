namespace Torvane.Game.Runs;

/// <summary>What the base run and the road decor read of the level's clock and finish line.</summary>
public interface IRallyGate
{
    /// <summary>How far past the level's length the finish building stands, in metres.</summary>
    float checkPointOffset { get; }

    /// <summary>The line the run's end shows for the gates reached.</summary>
    string game_mode_string { get; }
}
