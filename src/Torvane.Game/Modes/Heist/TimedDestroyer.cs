using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Heist;

/// <summary>Removes a short-lived effect object a set time after it starts.</summary>
public sealed class TimedDestroyer : Component
{
    /// <summary>Seconds of game time from the start to the removal.</summary>
    public required float Delay { get; init; }

    protected override void OnStart() => Owner.Destroy(Delay);
}
