using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>The markers that show a car's safe distances and the direction of its last hit.</summary>
public sealed record DebugHolder(
    SceneObject Debug_safe_dist_R,
    SceneObject Debug_safe_dist_R_near,
    SceneObject Debug_safe_dist_L,
    SceneObject Debug_safe_dist_L_near,
    SceneObject Debug_damage_dir)
{
    public SceneObject[] DistanceMarkers =>
        [Debug_safe_dist_R, Debug_safe_dist_R_near, Debug_safe_dist_L, Debug_safe_dist_L_near];
}
