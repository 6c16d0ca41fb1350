namespace Torvane.Game.Cars.Driving;

/// <summary>The driving controller of a car.</summary>
public sealed class CarControl : Component
{
    public static float MaxSpeedTime { get; set; }
    public static float LeftLineTime { get; set; }
    public float health { get; set; } = 1f;
    public float speed { get; set; }
    public bool accelerate { get; set; }
    public bool car_input_allowed { get; set; }
    public bool ai_waitToPlayer { get; set; }

    public void PoliceTeleport(Vector3 target, bool force) => Owner.Position = target;
}
