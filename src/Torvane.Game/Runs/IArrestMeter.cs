using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs;

/// <summary>The player's arrest meter, as the base run keeps it; the heist's arrest implements it.</summary>
public interface IArrestMeter
{
    SceneObject Owner { get; }

    /// <summary>Empties the meter, as when the player goes on after a revive.</summary>
    void Reset();
}
