
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>One chase of the endless road and the calm after it.</summary>
public interface IPoliceWave
{
    PoliceMode Mode { get; }

    int CarAmount { get; }

    /// <summary>The metres that the chase lasts.</summary>
    int Lenght { get; }

    /// <summary>The metres from the end of the chase to the next wave.</summary>
    int SafeZone { get; }
}
