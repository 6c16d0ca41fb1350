using Torvane.Engine.Routines;

namespace Torvane.Game.Cars.Driving;

/// <summary>The police part of a car, which the driving asks when to cut the throttle or brake.</summary>
public interface IPoliceCar
{
    bool Brake { get; }

    bool DisableThrottle(float playerZ);

    bool ForcedBrakes(float playerZ);

    Routine ForceBraking(float seconds);

    void ScareSignal();

    /// <summary>Leaves the roadside, scaring the traffic cars near it.</summary>
    void TakeOffThroughTraffic();
}
