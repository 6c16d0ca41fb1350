using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>
/// Slides its camera's frame upwards without tilting the camera, which shows more sky and less ground.
/// </summary>
public sealed class LensShift : Component
{
    /// <summary>As a share of the picture's height.</summary>
    public float Rise { get; set; }
}
