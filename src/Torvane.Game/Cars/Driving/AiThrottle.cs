namespace Torvane.Game.Cars.Driving;

/// <summary>What a computer driver does with the button.</summary>
public enum AiThrottle
{
    Release = 0,
    Accelerate = 1,
    Nitro = 2,
}
