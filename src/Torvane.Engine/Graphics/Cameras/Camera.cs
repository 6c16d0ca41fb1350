using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>Looks along its object's forward axis. Image effects are components on the same object.</summary>
public sealed class Camera : Component
{
    internal static List<Camera> Running { get; } = [];

    /// <summary>The camera whose picture fills the screen.</summary>
    public static Camera? Main => Running.Find(camera => camera.IsMain);

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>False for a camera that only ever draws into a texture.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 800f;

    /// <summary>A bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Swaps left and right in the picture.</summary>
    public bool Mirrored { get; set; }

    /// <summary>While set, the camera draws into this texture and not on the screen.</summary>
    public Texture? Target { get; set; }

    public float Aspect => Target is null
        ? App.ScreenSize.Width / (float)App.ScreenSize.Height
        : Target.Width / (float)Target.Height;

    public Viewpoint View => new(
        Owner.Position, Owner.Rotation, FieldOfView, Aspect, NearPlane, FarPlane, Mirrored,
        Owner.Get<LensShift>()?.Rise ?? 0f);

    /// <summary>From (0, 0) at the picture's bottom left to (1, 1) at its top right; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        var clip = Vector4.Transform(point - view.Position, view.OffsetToClip);
        var depth = clip.W == 0f ? float.Epsilon : clip.W;
        return new Vector3((clip.X / depth + 1f) / 2f, (clip.Y / depth + 1f) / 2f, clip.W);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
