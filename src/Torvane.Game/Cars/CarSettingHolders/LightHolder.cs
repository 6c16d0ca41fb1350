using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>The lights of a car that its controller switches.</summary>
public sealed record LightHolder(SceneObject Taillights);
