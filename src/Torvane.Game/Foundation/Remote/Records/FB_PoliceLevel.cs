namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>Where the police start on a police level, in metres from the player.</summary>
public sealed class FB_PoliceLevel
{
    public float police_startup_dist_to_player = -25f;
    public float police_spawn_distance_from_player = 225f;
    public float police_chase_cam_offset_y_mul = 1f;
    public float police_chase_cam_offset_z_mul = 1f;
    public float police_chase_cam_close_up_mul = 1f;
}
