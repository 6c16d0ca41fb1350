namespace Torvane.Game.World.Setup;

/// <summary>A component that only the player's car keeps: the factory takes it off rivals and police.</summary>
public interface IPlayerOnlyPart
{
    void RemoveNow();
}
