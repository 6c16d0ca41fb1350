using System;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Steering;

// What lies ahead. "r" is the side of the car's own traffic and "l" the oncoming side, whichever hand that is.
public sealed partial class CarSteer
{
    /// <summary>The distance that the radar reports for a free road.</summary>
    public const float RadarRange = 500f;

    public float safe_distance_default { get; init; } = 15f;
    public float safe_distance_opposite { get; init; } = 2f;

    /// <summary>The growth of the safe distance per unit of speed above that of the traffic.</summary>
    public float safe_distance_mul { get; set; } = 1.4f;

    public float follow_distance_min { get; init; } = 21f;
    public float player_car_half_length { get; init; } = 3.25f;
    public float safe_distance { get; private set; } = 15f;
    public bool safe { get; set; } = true;
    public bool follow_zone { get; set; }
    public float dist2nearest_l { get; private set; } = RadarRange;
    public float dist2nearest_r { get; private set; } = RadarRange;
    public float dist2nearest_carControl_l { get; private set; } = RadarRange;
    public float dist2nearest_carControl_r { get; private set; } = RadarRange;
    public float danger_l_near_dist => MathF.Max(speed * 0.9f, 15f);
    public float danger_r_near_dist => MathF.Max(speed * 0.5f, 12f);

    private void Radar()
    {
        ScanTraffic();
        if (LevelManager.IsRace || ModeState.PoliceChaseEnabled)
            dist2nearest_carControl_l = Dist2NearestOpponentCar(-Side);
        if (ModeState.PoliceChaseEnabled)
        {
            dist2nearest_carControl_r = Dist2NearestOpponentCar(Side);
            dist2nearest_l = MathF.Min(dist2nearest_l, dist2nearest_carControl_l);
            dist2nearest_r = MathF.Min(dist2nearest_r, dist2nearest_carControl_r);
        }

        _display?.PlaceMarkers(Side);
    }

    private void ScanTraffic()
    {
        // While overtaking, a car that is already beside the nose is no reason to brake.
        var overtaking = _spawner.IsHighwayMode ? 0f : Scalar.Clamp01(-OwnSideX);
        var blind = player_car_half_length + overtaking * FirebaseParameters.IgnoreRangeOfRightTrafficDuringOvertake;
        var (own, oncoming) = (float.PositiveInfinity, float.PositiveInfinity);
        var cars = _spawner.ActiveEnemies;

        // Counted, not enumerated: an enumerator of the read-only list is boxed, for every car in every frame.
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            var (x, distance) = (car.Owner.Position.X, car.CarBoundMinZ - Owner.Position.Z);
            if (MathF.Abs(x) >= ModeState.RoadWidth || distance <= blind)
                continue;

            if (x * Side > 0f)
                own = MathF.Min(own, distance);
            else
                oncoming = MathF.Min(oncoming, distance);
        }

        (dist2nearest_r, dist2nearest_l) = (OrFreeRoad(own), OrFreeRoad(oncoming));
    }

    /// <param name="side">The sign of x on the side to look at.</param>
    private float Dist2NearestOpponentCar(int side)
    {
        var nearest = float.PositiveInfinity;
        foreach (var car in _pool.AllCars)
        {
            if (car == _control || !car.Exists() || car.Owner.Position.X * side < 0f)
                continue;

            var distance = car.CarBoundMinZ - Owner.Position.Z;
            if (distance > player_car_half_length)
                nearest = MathF.Min(nearest, distance);
        }

        return OrFreeRoad(nearest);
    }

    private static float OrFreeRoad(float distance) => float.IsFinite(distance) ? distance : RadarRange;

    private void CalculateSafety()
    {
        var x = OwnSideX;
        safe_distance = MathF.Max(safe_distance_default, (speed - RunState.TrafficSpeed) * safe_distance_mul);
        safe = !(x > 0f && dist2nearest_r < safe_distance) && !(x < 0f && dist2nearest_l < 2f * safe_distance);
        follow_zone = x > 0f && dist2nearest_r < follow_distance_min;
    }
}
