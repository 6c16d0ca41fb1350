namespace Torvane.Game.Garage.Showroom;

/// <summary>The tabs of the garage's car row.</summary>
public enum CarTab
{
    Normal,
    Vip,
    Bonus,
}
