namespace Torvane.Game.Modes.Racing;

/// <summary>A stretch of the tachometer, in engine speed from 0 to 1; both ends belong to it.</summary>
public readonly record struct ColorZoneRPMRange(float StartRPM, float EndRPM)
{
    public bool InRange(float rpm) => StartRPM <= rpm && rpm <= EndRPM;
}
