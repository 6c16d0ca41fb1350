using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>What a car steers with: a sensor that looks at a target, and the target's debug shape.</summary>
public sealed record TransformHolder(
    SceneObject Steer_sensor, SceneObject Steer_target, SceneObject Steer_target_shape);
