/*
 * Keeps four camera places moving around the player's car and blends the camera to the chosen one.
 * Toggle steps through the views and switches what goes with them. Apply, called after the chase
 * view has placed the camera, moves the places, fades each weight in or out and blends by it. The
 * places move even while hidden, so a view is already near the car when chosen.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Driving;

namespace Torvane.Game.Cars.Cameras;

/// <summary>Four views for filming, shown in turn. They hide the display, and the car takes no harm.</summary>
internal sealed class CinematicViews(Camera camera, CarControl control)
{
    private const float FarPlaneGain = 1.5f;
    private const float Visible = 0.001f;
    private const int Roadside = 0;
    private const int Alongside = 1;
    private const int Bumper = 2;
    private const int Helicopter = 3;

    private readonly float _farPlane = camera.FarPlane;
    private readonly float[] _weights = new float[4];

    private readonly Vector3[] _places =
        [new(8.5f, 2.3f, 37f), new(-8.5f, 2.3f, 37f), new(0f, 1.5f, 0f), new(-30f, 55f, 80f)];

    private readonly SceneObject[] _anchors =
        [.. Enumerable.Range(1, 4).Select(n => CameraScript.NewAnchor($"Camera_Transform_Cinematic{n}", default))];

    /// <summary>0 for the chase view, or 1 to 4.</summary>
    public int View { get; private set; }

    private Vector3 Car => control.Owner.Position;

    private float Speed => control.speed_smooth;

    public void Toggle()
    {
        View = (View + 1) % (_anchors.Length + 1);
        // Scaled from the plane stored at the start, so stepping through the views doesn't
        // multiply it again and again.
        camera.FarPlane = _farPlane * (View == 0 ? 1f : FarPlaneGain);
        camera.Owner.FindChild("Canvas")?.Get<Canvas>()?.Enabled = View == 0;
        control.Owner.Get<DamageReciver>()?.invulnerable = View != 0;
    }

    public void Apply(float elapsed)
    {
        MoveRoadside(ref _places[Roadside], elapsed);
        MoveAlongside(ref _places[Alongside], elapsed);
        MoveBumper(ref _places[Bumper], elapsed);
        MoveHelicopter(ref _places[Helicopter], elapsed);
        for (var i = 0; i < _anchors.Length; i++)
        {
            _anchors[i].Position = _places[i];
            _anchors[i].LookAt(i == Bumper ? Car : Car + Vector3.Forward * 2.5f);
            // View counts from 1 and the array from 0. A full fade takes one second, so during a
            // change two or more weights can be above zero at once.
            _weights[i] = Scalar.Clamp01(_weights[i] + (View == i + 1 ? elapsed : -elapsed));
            if (_weights[i] > Visible)
                CameraScript.Blend(camera.Owner, _anchors[i], Scalar.SmoothStep(0f, 1f, _weights[i]));
        }
    }

    private void MoveRoadside(ref Vector3 place, float elapsed)
    {
        var gap = MathF.Abs(Car.Z - place.Z);
        // The camera keeps out of the car's way: it heads for 15 when level with it, and for 5.5
        // when 20 units off.
        place.X = Scalar.Lerp(place.X, Scalar.Lerp(15f, 5.5f, 0.05f * gap), 3f * elapsed);
        place.Y = Scalar.Lerp(place.Y, 2.3f, 3f * elapsed);
        place.Z = Scalar.Lerp(place.Z, Car.Z + 37f - 0.75f * Speed, 10f * elapsed);
        Zoom(Roadside, Scalar.Lerp(95f, 50f, 0.025f * MathF.Abs(Car.Z - place.Z)), elapsed);
    }

    private void MoveAlongside(ref Vector3 place, float elapsed)
    {
        place.X = Scalar.Lerp(place.X, Scalar.Lerp(-12.5f, 10f, 0.01f * Speed), 0.33f * elapsed);
        place.Y = Scalar.Lerp(place.Y, Scalar.Lerp(2.3f, 7f, 0.01f * Speed), 3f * elapsed);
        place.Z = Scalar.Lerp(place.Z, Car.Z - 0.2f * Speed, 10f * elapsed);
    }

    private void MoveBumper(ref Vector3 place, float elapsed)
    {
        var aim = control.CarSteer.SteerTarget.Position;
        place.Z = Scalar.Lerp(place.Z, aim.Z + 9f - 0.05f * Speed, 10f * elapsed);
        // Uses the Z just moved. When it holds, the camera heads for the middle and up to 2.7,
        // instead of keeping to the steering target's line at height 1.
        var inTraffic = place.X > 0f && control.CarSteer.dist2nearest_r / 2f < place.Z - Car.Z;
        place.X = Scalar.Lerp(place.X, inTraffic ? 0f : aim.X, 3f * elapsed);
        place.Y = Scalar.Lerp(place.Y, inTraffic ? 2.7f : 1f, 3f * elapsed);
    }

    private void MoveHelicopter(ref Vector3 place, float elapsed)
    {
        var sway = MathF.Sin(0.2f * GameTime.Time);
        place.X = 30f * sway;
        place.Z = Scalar.Lerp(place.Z, Car.Z + 25f * MathF.Sin(0.05f * GameTime.Time) - 35f, elapsed);
        // The zoom goes in steps of 15 degrees: a sway of -1 gives 5, 0 gives 35 and 0.5 gives 50.
        Zoom(Helicopter, 5f + 15f * MathF.Floor(2f * (sway + 1f)), elapsed);
    }

    private void Zoom(int view, float fieldOfView, float elapsed)
    {
        // Hidden views must not touch the one field of view that they share. A visible one pulls
        // against AccelerationFOV, which goes on as long as Chase runs.
        if (_weights[view] > Visible)
            camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, fieldOfView, 3f * elapsed);
    }
}
