namespace Torvane.Game.World.Police;

/// <summary>One chase of the endless road and the calm after it, both in metres.</summary>
public sealed class PoliceWave
{
    public PoliceMode mode;
    public int carAmount;
    public int lenght;
    public int safeZone;
}
