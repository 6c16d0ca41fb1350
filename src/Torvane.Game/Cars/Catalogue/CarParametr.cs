
namespace Torvane.Game.Cars.Catalogue;

/// <summary>A statistic of a car that can be upgraded.</summary>
public enum CarParametr
{
    Speed = 0,
    Handling = 1,
    armor = 2,
}
