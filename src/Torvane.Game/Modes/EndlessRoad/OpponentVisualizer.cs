namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The wrecks that mark records on the endless road.</summary>
public sealed class OpponentVisualizer : Component
{
    public void Construct(SceneObject player, SceneObject level, int recordCar) { }

    public void Visualize(LeaderboardData? player, LeaderboardData? leader, IEnumerable<LeaderboardData>? others) { }
}
