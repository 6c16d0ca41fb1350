namespace Torvane.Game.Cars.Bodywork;

/// <summary>The effects of a car.</summary>
public sealed record PFXHolder(SceneObject Bonnet);
