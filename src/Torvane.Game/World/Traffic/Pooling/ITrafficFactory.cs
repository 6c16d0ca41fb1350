using System.Numerics;

namespace Torvane.Game.World.Traffic.Pooling;

/// <summary>Puts units on the road.</summary>
public interface ITrafficFactory
{
    TrafficUnit Spawn(Vector3 positon, Quaternion rotation);
}
