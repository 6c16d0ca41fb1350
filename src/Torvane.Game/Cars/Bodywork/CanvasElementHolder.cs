namespace Torvane.Game.Cars.Bodywork;

/// <summary>The parts of the race canvas that a car and its run reach for.</summary>
public sealed class CanvasElementHolder : Component
{
    public required CarDamageRenderer CarDamageRenderer { get; init; }
    public SceneObject? SplahedText { get; init; }
    public SceneObject? NitroUI { get; init; }
    public SceneObject? UiSectionR { get; init; }
    public SceneObject? UiSectionL { get; init; }
}
