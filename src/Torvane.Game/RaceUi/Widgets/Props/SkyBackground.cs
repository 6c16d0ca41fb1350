/*
 * Moves the backdrop along with the camera in each late frame, keeping its X and a fixed height.
 * The camera and its far distance are read once in OnStart, so later changes to either are not
 * followed.
 */
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>Keeps a backdrop at the far end of the camera's view, and brings it closer after a win.</summary>
public sealed class SkyBackground : Component
{
    private const float Height = 40;
    private const float RunInset = 20;
    private const float WinInset = 100;
    private const float InsetRate = 100;

    private SceneObject _camera = null!;
    private float _farPlane;

    public float WinFloat { get; private set; } = RunInset;

    protected override void OnStart() => (_camera, _farPlane) = (Camera.Main!.Owner, Camera.Main.FarPlane);

    protected override void OnLateFrame()
    {
        if (Game.Victory)
            WinFloat = Scalar.Lerp(WinFloat, WinInset, InsetRate * GameTime.Delta);
        // WinFloat starts equal to RunInset, so the two cancel out; at WinInset the backdrop
        // stands 80 units nearer.
        Owner.Position = new Vector3(Owner.Position.X, Height, _camera.Position.Z + _farPlane + RunInset - WinFloat);
    }
}
