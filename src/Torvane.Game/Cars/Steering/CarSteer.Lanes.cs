/*
 * Decides which x the car heads for. LaneSelector runs after Radar and CalculateSafety, because
 * its rules compare their distances, and before AutoSteer, which aims at lane_target plus
 * lane_offset. On the drag strip it follows a fixed or player-given x; after that the button picks
 * a rule set, and a race may overrule the result. Choices are made on the own-side scale and
 * multiplied by Side to become world x, towards which MoveTarget eases the target.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Steering;

// Held, the button means the oncoming lane; released, the own one. Later rules overrule earlier ones.
public sealed partial class CarSteer
{
    private const int KeepLaneRule = -1;
    private const int NitroPassRule = 92;
    private const float PassingOffset = -2.5f; // beyond the oncoming lane, round a rival that is overtaking too
    private const float AtOnce = 100f;

    private float? _pressOffset;
    private float _keepLineTarget;
    private bool _holdsNitroPass;

    /// <summary>Raised once, when the drag strip ends and the car may leave its lane.</summary>
    public event Action? KeepLineEnded;

    /// <summary>The lane target of whichever car steered last.</summary>
    public static float LineTarget { get; set; }

    public float far_danger_dist_max { get; init; } = 200f;
    public float mid_danger_dist_max { get; init; } = 125f;
    public bool keep_initial_lane { get; private set; }
    public bool KeepLine => keep_initial_lane;

    /// <summary>What is left of the drag strip.</summary>
    public float KeepDistance { get; set; }

    /// <summary>
    /// The number does not rank the rules: the last Take wins, so rule 5 replaces rule 10 for
    /// police. SteeringDisplay prints it.
    /// </summary>
    public int current_rule { get; private set; }

    /// <summary>The share of the way to a new lane that the target moves in a frame.</summary>
    public float speed_of_action { get; private set; }

    public float lane_target { get; private set; } = LaneChoice.Own;
    public float lane_offset { get; private set; }

    /// <summary>
    /// With the default factor of 2, a safe distance of 15 gives 30, and the cap of 125 takes over
    /// above 62.5.
    /// </summary>
    private float MidDanger => MathF.Min(mid_danger_dist_max, safe_distance * safe_distance_opposite);

    private float FarDanger => MathF.Min(far_danger_dist_max, 2f * safe_distance * safe_distance_opposite);

    private float SpeedOverTraffic => MathF.Abs(speed - RunState.TrafficSpeed);

    private void LaneSelector()
    {
        // Read before the update below, so the first held frame still steers with 0 and the
        // release frame with the old offset. A press draws once: a maneuverability_from_mass of
        // 1.25 gives a range of -0.25 to 0.25.
        var offset = _pressOffset ?? 0f;
        _pressOffset = _control.accelerate
            ? _pressOffset ?? Rng.Range(1f - maneuverability_from_mass, maneuverability_from_mass - 1f)
            : null;

        KeepDistance = ModeState.DistanceToDragLine(Odometr.Distance);
        if (!LevelManager.IsRace || KeepDistance < 0f)
            OffKeepLine();

        if (keep_initial_lane)
        {
            (current_rule, speed_of_action) = (KeepLaneRule, DragStripRate());
            // These targets are used as world x, so unlike the choice below they are not
            // multiplied by Side.
            MoveTarget(_control.is_fake_multiplayer_opponent ? _keepLineTarget : ModeState.PlayerPositionX, offset);
            return;
        }

        var choice = _control.accelerate ? ChooseWhenHeld(offset) : ChooseWhenReleased(offset);
        if (LevelManager.IsRace)
            choice = ChooseInRace(choice);

        (current_rule, speed_of_action) = (choice.Rule, LaneChangeRate());
        MoveTarget(choice.Lane * Side, choice.Offset * Side);
    }

    private void OffKeepLine()
    {
        if (!keep_initial_lane)
            return;

        Log.Info("SLOWOFF");
        // Raised before the flag is cleared, so a handler that reads KeepLine still gets true.
        KeepLineEnded?.Invoke();
        keep_initial_lane = false;
    }

    /// <summary>
    /// Each branch keeps the own lane; they differ only in the rule number and in the offset, which
    /// police reset to 0.
    /// </summary>
    private LaneChoice ChooseWhenReleased(float offset)
    {
        var blockedOnReturn = OwnSideX <= 0f && dist2nearest_r < safe_distance;
        var choice = new LaneChoice(0, LaneChoice.Own, offset);
        if (dist2nearest_l < MidDanger)
            choice = choice.Take(10, LaneChoice.Own);
        else if (blockedOnReturn)
            choice = choice.Take(3, LaneChoice.Own);
        if (_control.is_police)
            choice = choice.Take(5, LaneChoice.Own, offset: 0f);
        return blockedOnReturn && SpeedOverTraffic < 12f ? choice.Take(70, LaneChoice.Own) : choice;
    }

    private LaneChoice ChooseWhenHeld(float offset)
    {
        var (oncoming, ahead) = (dist2nearest_l, dist2nearest_r);
        // Police leave their own lane only through rules 21 and 61. For other cars each rule in
        // this method means the oncoming lane, and only rule 81 can change the offset.
        var riskyLane = _control.is_police ? LaneChoice.Own : LaneChoice.Oncoming;
        var choice = new LaneChoice(11, LaneChoice.Oncoming, offset);
        if (ahead < safe_distance)
            choice = choice.Take(21, LaneChoice.Oncoming);
        else if (_control.is_police)
            choice = choice.Take(5, LaneChoice.Own, offset: 0f);

        if (oncoming < danger_l_near_dist && ahead < safe_distance && oncoming < ahead)
            choice = choice.Take(51, riskyLane);
        if (OwnSideX <= 0f && ahead < 2f * safe_distance && oncoming >= FarDanger)
            choice = choice.Take(61, LaneChoice.Oncoming);
        if (OwnSideX > 0f && oncoming < MidDanger && ahead >= danger_r_near_dist)
            choice = choice.Take(81, riskyLane, ahead < 16f ? -0.25f : null);
        return choice;
    }

    private LaneChoice ChooseInRace(LaneChoice choice)
    {
        var besideRival = dist2nearest_carControl_r is > 2f and < 10f;
        if (besideRival && OwnSideX > 0f && dist2nearest_carControl_r < dist2nearest_r - danger_l_near_dist)
            choice = choice with { Offset = -1f };

        // On the own-side scale this aims at -4.5: the oncoming lane's -2 plus the offset of -2.5.
        if (dist2nearest_l >= MidDanger && IsBehindOvertaker(15f) && speed > _control.LeadingCarSpeed)
            choice = choice.Take(91, LaneChoice.Oncoming, PassingOffset);

        var pressed = _control.accelerate && dist2nearest_l < danger_l_near_dist;
        var passes = _holdsNitroPass
            || (pressed && IsBehindOvertaker(20f) && Owner.Get<Nitro>() is { nitro_running: true });
        // Once begun, the pass no longer needs running nitro or a rival in reach. It is held while
        // the button is down and oncoming traffic is near; when either ends, rule 92 still applies
        // for that one frame.
        _holdsNitroPass = passes && pressed;
        return passes ? choice.Take(NitroPassRule, LaneChoice.Oncoming, PassingOffset) : choice;
    }

    private bool IsBehindOvertaker(float reach) =>
        _control.accelerate && OwnSideX < 1.85f && dist2nearest_carControl_l > 2f
        && dist2nearest_carControl_l < reach * FirebaseParameters.RaceOvertakeOvertakerDistanceMul;

    private float DragStripRate()
    {
        // Less room gives a faster move: on the own side, 10 units free and 20 over the traffic's
        // speed leave 1 - 0.2 = 0.8, a rate of 1.25. The floor of 0.01 keeps the division valid
        // and caps the rate at 100.
        var room = OwnSideX > 0f
            ? dist2nearest_r * 0.1f - MathF.Min(SpeedOverTraffic * 0.01f, 1f)
            : dist2nearest_l * 0.01f - MathF.Min(SpeedOverTraffic * 0.02f, 1f);
        return 1f / MathF.Max(room, 0.01f);
    }

    private float LaneChangeRate()
    {
        var inDanger = dist2nearest_l < danger_l_near_dist || dist2nearest_r < danger_r_near_dist;
        // Speed adds to this only above 50: without danger, speed 75 gives 0.1 * 1.5 = 0.15.
        var urgency = inDanger ? _spawner.IsHighwayMode ? 10f : 1f : 0.1f;
        return urgency * MathF.Max(speed * 0.02f, 1f);
    }

    private void MoveTarget(float target, float offset)
    {
        if (LevelManager.Level.LevelType == LevelType.Bonus || _spawner.IsWrongWayMode)
            speed_of_action = AtOnce;
        if (LevelManager.IsHeist)
            speed_of_action = MathF.Max(speed_of_action, 1f);

        // A light car turns sooner than a heavy one. At a rate of 0.1 a target going from 2 to -2
        // reaches 1.6 in the first frame; the floors below keep it moving when the rate is tiny.
        var rate = speed_of_action * maneuverability_from_mass;
        lane_target = Scalar.Lerp(lane_target, target, MathF.Max(rate, 0.002f));
        lane_offset = Scalar.Lerp(lane_offset, offset, MathF.Max(rate, 0.005f));
        LineTarget = lane_target;
    }
}
