/*
 * Reacts only to traffic or wreck contacts whose impulse exceeds KnockImpulse, and starts its
 * effects as routines on the control and the camera.
 */
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Game.Cars.Damage;

/// <summary>Slows time and turns the camera's head when a car hits traffic hard.</summary>
internal static class CrashEffects
{
    private const float KnockImpulse = 10_000f;
    private const float CrashImpulse = 50_000f;

    public static void Play(CarControl control, CameraScript? camera, Collision collision)
    {
        var impulse = collision.Impulse.Length();
        if (collision.Layer is not (GameLayers.Traffic or GameLayers.Wreck) || impulse <= KnockImpulse)
            return;

        // An impulse of 30,000 passes 1 and 60,000 passes 2; time slows even without a camera.
        control.StartRoutine(control.SlomoEffect(impulse > CrashImpulse ? 2 : 1));
        if (camera.Exists())
            camera.StartRoutine(camera.CollisionEffects(collision.Other));
    }
}
