
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>How hard the police of one wave drive. The numbers are stored.</summary>
public enum PoliceMode
{
    Easy = 0,
    Hard = 1,
    Insane = 2,
}
