/*
 * Draws a car's steering distances as road markers and prints its current rule and rate. CarSteer
 * calls ShowIfDebugging once at its start and keeps the result; its Radar then calls PlaceMarkers
 * after each scan, while the Print routine refreshes the texts on its own.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Steering;

/// <summary>Shows on the road what a car's steering sees and decides, when the run's debug switch is on.</summary>
internal sealed class SteeringDisplay(CarSteer steer, DebugHolder markers)
{
    public static SteeringDisplay? ShowIfDebugging(CarSteer steer, Car car)
    {
        var (left, right) = (car.Owner.RequireChild("Debug/HUD_3Da"), car.Owner.RequireChild("Debug/HUD_3Db"));
        // Set in both cases, so that a run without debugging hides these objects. It then gets
        // null, and the caller has to allow for that.
        left.SetActive(RunState.Debug);
        right.SetActive(RunState.Debug);
        car.Transforms.Steer_target_shape.SetActive(RunState.Debug);
        foreach (var marker in car.Debug.DistanceMarkers)
        {
            // PlaceMarkers sets positions along the road, so the markers must not inherit the
            // car's movement or rotation.
            marker.SetParent(null);
            marker.SetActive(RunState.Debug).Rotation = Quaternion.Identity;
        }

        if (!RunState.Debug)
            return null;

        var display = new SteeringDisplay(steer, car.Debug);
        steer.StartRoutine(display.Print(left.Require<TextMesh>(), right.Require<TextMesh>()));
        return display;
    }

    public void PlaceMarkers(int side)
    {
        // Radar runs before CalculateSafety, so safe_distance is still the previous frame's. At
        // 15, with side 1 and the default factor, the markers stand 15 ahead at x 2 and 30 ahead
        // at x -2.
        Place(markers.Debug_safe_dist_R, side * LaneChoice.Own, steer.safe_distance);
        Place(markers.Debug_safe_dist_R_near, side * LaneChoice.Own, steer.danger_r_near_dist);
        var oncoming = side * LaneChoice.Oncoming;
        Place(markers.Debug_safe_dist_L, oncoming, steer.safe_distance * steer.safe_distance_opposite);
        Place(markers.Debug_safe_dist_L_near, oncoming, steer.danger_l_near_dist);
    }

    private void Place(SceneObject marker, float x, float distance)
    {
        marker.Position = new Vector3(x, 0f, steer.Owner.Position.Z + distance);
        marker.LocalScale = marker.LocalScale with { Z = distance };
    }

    private IEnumerable<Wait> Print(TextMesh rule, TextMesh rate)
    {
        var control = steer.Owner.Require<CarControl>();
        yield return Wait.Seconds(1f);
        // The loop has no end of its own; each pass waits for a physics step, without which it
        // would never hand control back.
        while (true)
        {
            rule.Text = $"{steer.current_rule}";
            rate.Text = $"{steer.speed_of_action:0.0}";
            if (LevelManager.IsRace && control.npc_fake_multiplayer_opponent_exists)
                rate.Text += $"  {control.TargetCarFakeOpponentPosition.X:0} {steer.dist2nearest_carControl_r:0}";
            yield return Wait.PhysicsStep;
        }
    }
}
