namespace Torvane.Game.Cars.Wheels;

/// <summary>The corner of a car that a wheel is on.</summary>
public enum WheelPosition
{
    FrontLeft = 0,
    FrontRight = 1,
    RearLeft = 2,
    RearRight = 3,
}
