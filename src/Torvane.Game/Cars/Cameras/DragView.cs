/*
 * Blends the camera from the far end of a race strip to a place beside the car, and then lets the
 * chase view take over. Time drives the sweep, and the distance driven drives the handover. Apply
 * must run after the chase blend, as it starts from the camera's present pose and covers it by a
 * weight.
 */
using System;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Cameras;

/// <summary>Opens a race: sweeps down the strip to the side of the car, and hands over once it is moving.</summary>
internal sealed class DragView(Camera camera, CarControl control)
{
    private const float SideOffset = 7f;
    private const float LowHeight = 2.3f;
    private const float HighHeight = 3.7f;
    private const float IntroHeight = 5f;
    private const float Lead = 10f;
    private const float LeadPerSpeed = 0.1f;
    private const float AimAhead = 2f;
    private const float NarrowestView = 50f;
    private const float WidestView = 85f;

    private readonly SceneObject _anchor = CameraScript.NewAnchor("Camera_Transform_Drag", camera.Owner.Position);
    private readonly SceneObject _looker = CameraScript.NewAnchor("Camera_Transform_Drag_Looker", default);
    private readonly float _start = GameTime.Time;
    private Vector3 _place = new(0f, LowHeight, 0f);

    /// <summary>From 0 at the far end of the strip to 1 beside the car.</summary>
    public float IntroToDrag => MathF.Pow(Scalar.SmoothStep(0f, 1f, (GameTime.Time - _start - 0.5f) * 0.63f), 3f);

    /// <summary>From 0 on the line to 1 after a third of the strip.</summary>
    public float ToNormal =>
        Scalar.SmoothStep(0f, 1f, 3f * control.CarSteer.Odometr.Distance / ModeState.DragRaceDistance);

    public void Apply(float elapsed)
    {
        var intro = IntroToDrag;
        // Both the sweep and the first third have to be over before the weight reaches 0: with the
        // intro at 1 and ToNormal at 0.25 it is still 0.75. After that the camera is left alone.
        var weight = 1f - MathF.Min(intro, ToNormal);
        if (weight <= 0.001f)
            return;

        var (car, speed) = (control.Owner.Position, control.speed_smooth);
        // 8 to the side when level with the car, and 7 from 10 units away on.
        _place.X = Scalar.Sign(car.X) * (SideOffset + 1f - MathF.Min(MathF.Abs(car.Z - _place.Z) * 0.1f, 1f));
        _place.Y = Scalar.Lerp(_place.Y, Scalar.Lerp(LowHeight, HighHeight, 0.01f * speed), 3f * elapsed);
        _place.Z = Scalar.Lerp(_place.Z, Lead + car.Z - speed * LeadPerSpeed, 10f * elapsed);
        _looker.Position = _place;
        _looker.LookAt(new Vector3(car.X / 2f, car.Y, car.Z + AimAhead + speed * LeadPerSpeed));

        var farEnd = new Vector3(0f, IntroHeight, car.Z + ModeState.DragRaceDistance - 15f);
        _anchor.SetPose(
            Vector3.Lerp(farEnd, _place, intro),
            Quaternion.LerpClamped(camera.Owner.Rotation, _looker.Rotation, intro));
        // The view widens late and quickly: it passes 50 at an intro of 0.3 and 85 at 0.4.
        var zoom = Scalar.Lerp(NarrowestView, WidestView, intro * 10f - 3f);
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, zoom, 3f * elapsed);
        CameraScript.Blend(camera.Owner, _anchor, weight);
    }
}
