
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>What can lie on the endless road. The numbers are stored.</summary>
public enum EndlessObjectType
{
    Gem = 0,
    Booster = 1,
    Gate = 2,
}
