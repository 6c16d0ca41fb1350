using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Steering;

/// <summary>Holds the sideways shift of the road trigger that a car's steering sensor is in.</summary>
public sealed class CarSteerTriggerSensor : Component
{
    /// <summary>The shift of whichever sensor was updated last.</summary>
    public static float lane_shift_static { get; private set; }

    public float lane_shift { get; set; }

    protected override void OnFrame() => lane_shift_static = lane_shift;
}
