/*
 * At start it looks up the text meshes and the car's parts, then either starts a loop that copies
 * the text of its own object's mesh into the shadow mesh, or destroys its object and the two mesh
 * objects. The debug switch is read only at that moment, so turning it on later does not bring the
 * text back.
 */
using System.Collections.Generic;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Steering;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>A text beside the car in the scene, kept only while the run's debug switch is on.</summary>
public sealed class UIDebug : Component
{
    private const float RefreshSeconds = 0.1f; // of game time

    public SceneObject? carObject { get; init; }

    public required SceneObject text_mesh_3D { get; init; }

    public required SceneObject text_mesh2_3D { get; init; }

    public required TextMesh text_shadow_3DT { get; init; }

    public CarControl? car_control { get; private set; }

    public CarSteer? car_steer { get; private set; }

    public TextMesh? text_mesh { get; private set; }

    public TextMesh? text_mesh_3DT { get; private set; }

    public TextMesh? text_mesh2_3DT { get; private set; }

    public void GetShortcuts()
    {
        // With no car object both stay null, so users of these two must check first.
        car_control = carObject?.Get<CarControl>();
        car_steer = carObject?.Get<CarSteer>();
        text_mesh = Owner.Get<TextMesh>();
        text_mesh_3DT = text_mesh_3D.Get<TextMesh>();
        text_mesh2_3DT = text_mesh2_3D.Get<TextMesh>();
    }

    public void DisableDebug()
    {
        Owner.Destroy();
        text_mesh_3D.Destroy();
        text_mesh2_3D.Destroy();
    }

    protected override void OnStart()
    {
        // The lookups come before the loop starts, since the loop reads text_mesh from its first
        // pass.
        GetShortcuts();
        if (Game.debug)
            StartRoutine(HUDUpdate());
        else
            DisableDebug();
    }

    private IEnumerable<Wait> HUDUpdate()
    {
        while (true)
        {
            // An owner without a mesh gives an empty shadow instead of an exception.
            text_shadow_3DT.Text = text_mesh?.Text ?? "";
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
