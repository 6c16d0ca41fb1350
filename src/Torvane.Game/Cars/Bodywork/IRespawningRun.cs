namespace Torvane.Game.Cars.Bodywork;

/// <summary>A run that may be putting the player's car back on the road after a crash.</summary>
public interface IRespawningRun
{
    bool IsCrashed { get; }
}
