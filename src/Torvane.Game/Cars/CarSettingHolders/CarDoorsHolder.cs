using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>A car's doors in their three forms, and its engine block in place (first) and loose (second).</summary>
/// <remarks>The doors run front left, front right, rear left, rear right, bonnet. Most cars have none.</remarks>
public sealed record CarDoorsHolder(
    HingeJoint[] Door, SceneObject[] LockedDoor, SceneObject[] BrokenDoor, SceneObject[] CarMotor);
