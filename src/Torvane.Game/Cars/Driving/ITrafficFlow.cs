using System.Collections.Generic;

namespace Torvane.Game.Cars.Driving;

/// <summary>The road's traffic as a car among it reads it: its hand, its mode and the cars on the road.</summary>
public interface ITrafficFlow
{
    bool IsWrongWayMode { get; }

    bool IsHighwayMode { get; }

    /// <summary>The sign of x on the side of the player's own traffic.</summary>
    int TrafficCoordMultiplier { get; }

    /// <summary>Whether the overtaking lane lies on the right.</summary>
    bool IsRightHandTraffic { get; }

    IReadOnlyList<ITrafficCar> ActiveEnemies { get; }
}
