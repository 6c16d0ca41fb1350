namespace Torvane.Game.Cars.Steering;

/// <summary>Feels the road triggers ahead.</summary>
public sealed class CarSteerTriggerSensor : Component
{
    public float lane_shift { get; set; }
}
