namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>What can lie on the endless road. The numbers are stored.</summary>
public enum EndlessObjectType
{
    Gem = 0,
    Booster = 1,
    Gate = 2,
}
