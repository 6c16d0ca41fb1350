namespace Torvane.Game.Modes.Boosters;

/// <summary>How often the player has used one booster, as it is saved.</summary>
public sealed class BoosterData
{
    public BoosterManager.BoosterType BoosterType;
    public int UsedTimes;
}
