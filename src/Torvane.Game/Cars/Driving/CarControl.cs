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

    public static float PlayerSpeed { get; set; }

    public int aiIndex { get; set; }

    public bool npc_police_exists { get; set; }

    public bool is_npc { get; set; }

    public bool is_fake_multiplayer_opponent { get; set; }

    public void PoliceLeavePlayer() => Enabled = false;

    public void OnKillEnemyCar() => accelerate = false;

    public void OnOvertake() => accelerate = false;

    public void ActivateAI(string aiType, int index, float skill) => aiIndex = index;

    public IEnumerable<Wait> AI_carWaitToPlayer() => [];

    public void Construct(CarEnemySpawner spawner, SceneObject population, SceneObject? player, SceneObject look) { }
}
