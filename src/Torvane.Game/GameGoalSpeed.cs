using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.World.Setup;

namespace Torvane.Game;

/// <summary>The goal of staying above a speed for some seconds, a number of times.</summary>
public sealed class GameGoalSpeed(float speedLimit, float holdTime, int repeatCount, int reward) : GameGoal
{
    public float HoldTime { get; } = holdTime;

    public int RepeatCount { get; } = repeatCount;

    public override string Name => $"Speed Breaker {speedLimit:F0}";

    public override string Price => $"{reward}$";

    /// <summary>Whether the goal has been started; nothing in a run drives it further.</summary>
    public bool active { get; private set; }

    /// <summary>The player's car, as the goal would watch its speed.</summary>
    public CarControl? car_control_S { get; private set; }

    /// <summary>The mission panel that the HUD publishes, which the goal would show itself on.</summary>
    public SceneObject? ui_speed_limit { get; private set; }

    public override void Start()
    {
        ui_speed_limit = ClassicState.SpeedLimitPanel;
        car_control_S = Find.ByName(LevelObjects.PlayerName)?.Get<CarControl>();
        active = true;
    }

    public override void Cancel() => active = false;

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
