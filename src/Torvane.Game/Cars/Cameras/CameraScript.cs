namespace Torvane.Game.Cars.Cameras;

/// <summary>The chase camera.</summary>
public sealed class CameraScript : Component
{
    public bool IsInDeathMode { get; private set; }

    public void CameraDeathMode() => IsInDeathMode = true;

    public void SetDefaultValues() => IsInDeathMode = false;

    public void Construct(ObjectsPool registry, SceneObject car) { }
}
