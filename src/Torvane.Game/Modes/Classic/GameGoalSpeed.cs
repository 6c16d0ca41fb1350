namespace Torvane.Game.Modes.Classic;

/// <summary>The goal of staying above a speed for some seconds, a number of times.</summary>
public sealed class GameGoalSpeed(float speedLimit, float holdTime, int repeatCount, int reward) : GameGoal
{
    public float HoldTime { get; } = holdTime;

    public int RepeatCount { get; } = repeatCount;

    public override string Name => $"Speed Breaker {speedLimit:F0}";

    public override string Price => $"{reward}$";

    public static GameGoalSpeed[] CreateDefaults() =>
    [
        new(160, 5, 3, 400),
        new(180, 3, 3, 600),
        new(190, 3, 3, 750),
        new(200, 3, 5, 1000),
        new(210, 5, 3, 2500),
        new(180, 15, 1, 3500),
        new(280, 1, 2, 5000),
    ];
}
