/*
 * Turns the chosen lane into a point on the road and the wheel angle that faces it. AutoSteer
 * starts from lane_target and lane_offset, which LaneSelector moves, and from the radar distances;
 * for police, AimAsPolice may replace the point with one near the player. SteerControl hands the
 * resulting auto_steer_angle to the wheels in the next frame. A hit only sets destabilizingOffset,
 * which AutoSteer adds sideways while fading it.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Steering;

// The point ahead that the front wheels are turned at.
public sealed partial class CarSteer
{
    private const float ShortestLookAhead = 10f;
    private const float LongestLookAhead = 20f;
    private const float NearestTarget = 7f;
    private const float PoliceSpacing = 2.2f; // sideways, for each police car after the first
    private const float PoliceParkingX = 4.5f;
    private const float WidestSwerve = 5f;
    private const float SwervePerImpulse = 0.0002f;

    public int police_version { get; private set; } = 1;
    public float steer_relaxness_from_left_danger { get; init; } = 1f;

    /// <summary>How far the player is ahead of a computer car.</summary>
    public float npc_distance_to_target { get; private set; }

    /// <summary>A swerve after a hit, which fades by itself.</summary>
    public float destabilizingOffset { get; private set; }

    public void DestabilizeFromDamage(Vector3 point, float impulse)
    {
        var from = point - Owner.Position;
        // An impulse of 10000 gives 2 units before the remote multiplier. The sign of from.Z below
        // then flips the direction for a hit behind the car's position compared with one ahead of
        // it.
        var swerve = Scalar.Sign(from.X) * FirebaseParameters.DamageDestabilizeSteering * impulse * SwervePerImpulse;
        destabilizingOffset = Scalar.Clamp(swerve, -WidestSwerve, WidestSwerve) * Scalar.Sign(from.Z);
    }

    private static int ChoosePoliceVersion()
    {
        var clever = LevelManager.Level.HasPolice && CarControl.PoliceTier.AIDifficulty == 2;
        return clever && FirebaseParameters.AdvancedPoliceEnabled ? 2 : FirebaseParameters.PoliceVersion;
    }

    private void AutoSteer()
    {
        var position = Owner.Position;
        var room = Scalar.Lerp(dist2nearest_l * steer_relaxness_from_left_danger, dist2nearest_r, OwnSideX);
        // The smaller of speed and free distance decides: speed 15 with 60 free aims 15 ahead,
        // while a car 8 ahead still leaves 10.
        var lookAhead = Scalar.Clamp(MathF.Min(room, speed), ShortestLookAhead, LongestLookAhead);
        var (x, z) = (lane_target + lane_offset, position.Z + lookAhead);
        if (_control.is_npc)
            MeasureGapToPlayer();
        if (_control.is_police)
            (x, z) = AimAsPolice(x, z);

        destabilizingOffset = Scalar.Lerp(destabilizingOffset, 0f, GameTime.Delta);
        // AimAsPolice may return the player's own z, which can be barely ahead of this car; a
        // target that close would swing the sensor almost sideways.
        z = MathF.Max(z, position.Z + NearestTarget);
        SteerTarget.Position = new Vector3(x + destabilizingOffset, position.Y, z);
        var sensor = _car.Transforms.Steer_sensor;
        sensor.LookAt(SteerTarget.Position);
        auto_steer_angle = Tilt.SignedAngle(sensor.EulerAngles.Y) - Tilt.SignedAngle(Owner.EulerAngles.Y);
    }

    private void MeasureGapToPlayer()
    {
        npc_distance_to_target = _control.TargetCarPlayerPosition.Z - Owner.Position.Z;
        if (_control.health < 0.005f)
            npc_distance_to_target = Scalar.Lerp(npc_distance_to_target, 0f, GameTime.Delta);
    }

    private (float X, float Z) AimAsPolice(float x, float z)
    {
        var (player, gap, weaves) = (_control.TargetCarPlayerPosition, npc_distance_to_target, police_version == 2);
        if (police_version is 1 or 2)
        {
            var lead = weaves ? 5f : 0f;
            // The chase needs the player ahead, or less than 2 units behind for a weaving car, and
            // the nearest car on the oncoming side farther off than the player plus the lead.
            _control.force_no_brakes = dist2nearest_l > gap + lead && gap > (weaves ? -2f : 0f);
            if (_control.force_no_brakes)
            {
                x = player.X + _control.aiIndex * PoliceSpacing * _control.aiParity + (weaves ? Weave(gap) : 0f);
                z = player.Z + lead;
            }

            if (-gap > lead)
                x = PoliceParkingX;
        }

        // Checked last, so it overrules PoliceParkingX: more than 10 units ahead of the player, a
        // car with a positive aiIndex moves from x 4.5 to 2.
        return (_control.aiIndex > 0 && -gap > 10f ? LaneChoice.Own : x, z);
    }

    /// <summary>A clever police car sways behind the player, and swings out wide to ram when it is level.</summary>
    private float Weave(float gap) =>
        gap < 2f ? (MathF.Sin(GameTime.Time * 5f) + 1.25f) * 5f : MathF.Sin(GameTime.Time * speed * 0.025f) + 0.75f;
}
