using System.Numerics;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Garage.Showroom.Cameras;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Content.Showroom;

/// <summary>The menu's camera, and where it stands for the lobby, the garage and the skins view.</summary>
internal static class CameraRig
{
    private static readonly Orbit Swing = new(Horizontal: new(-140f, 108f), Vertical: new(-32f, 12f), Sensitivity: 9f);

    /// <param name="frame">Takes the pivot; its axes are those of the row of cars.</param>
    public static SceneObject Build(SceneObject frame, GarageTypeSwitcher switcher, GarageCarSwipe swipe)
    {
        var pivot = frame.AddChild("LookAt");
        pivot.EulerAngles = Orbit.Rest;
        var point = pivot.AddChild("CameraPoint", new Vector3(-18f, 5f, 0f));
        var rowCamera = new Camera_Garage
        {
            Enabled = false,
            garageCarSwipe = swipe,
            LookAtTarget = pivot,
            PositionTarget = point,
            Orbit = Swing,
        };
        var control = new GarageCameraControl
        {
            Switcher = switcher,
            SwipeControl = swipe,
            RowCamera = rowCamera,
            LookAt = pivot,
            CameraPoint = point,
            Orbit = Swing,
            LobbyOffset = new(LookAtOffset: new(-0.6f, 0.5f, 0f), CameraOffset: new(-15.2f, 4f, 0f)),
            GarageOffset = new(new(0f, -1.5f, 0f), new(-15.5f, 6.2f, 4.4f)),
            SkinModeOffset = new(new(0f, -0.7f, 0f), new(-13.4f, 4.8f, 4.4f)),
        };
        return new SceneObject("Camera_Menu").With(
            new Camera { FieldOfView = 48f },
            new Bloom { Threshold = 0.88f, Intensity = 0.45f },
            new SoundListener(),
            new GameSettings(),
            rowCamera,
            control);
    }
}
