/*
 * Mirrors the lanes with -1 and inverts the direction flag, so a car in the left lane in normal
 * mode, flagged true, gets false.
 */
using Torvane.Game.Foundation.Remote;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Traffic.Hands;

/// <summary>Traffic that keeps to the left.</summary>
public sealed class LeftHandTraffic : TrafficHandState
{
    public LeftHandTraffic() => RightLineSpawnMultiplier = FirebaseParameters.MonsterTruckTrafficMultiplier;

    public override int CoordMiltiplier => -1;

    public override void SetEnemyDirection(CarEnemy enemy, bool line) => enemy.SetDirection(!line, CoordMiltiplier);
}
