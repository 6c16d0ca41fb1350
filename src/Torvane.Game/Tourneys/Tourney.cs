namespace Torvane.Game.Tourneys;

/// <summary>The daily tourney, to whose points a won race adds.</summary>
public sealed class Tourney : Component
{
    /// <summary>Adds to the player's points in the current tourney; the profile keeps them at its next save.</summary>
    public static void AddScore(int amount) => PlayerStats.Instance.AddScore(amount);
}
