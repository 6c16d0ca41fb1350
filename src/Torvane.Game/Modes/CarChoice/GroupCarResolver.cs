namespace Torvane.Game.Modes.CarChoice;

/// <summary>Chooses any car of the same class as the player's.</summary>
public sealed class GroupCarResolver(int playerCarIndex) : ICarResolverPolicy
{
    public const int MonsterTruckID = 15;

    private const int MonsterTruckGroupID = 1;

    private static readonly int[][] Groups = [[9, 10, 12, 14, 19, 20], [1, 3, 4, 5, 7, 11, 13, 16, 18], [0, 2, 6, 8]];

    /// <summary>A car of no class races against the middle one, as the monster truck does.</summary>
    public int GetCarIndex() =>
        Rng.Pick(Array.Find(Groups, group => group.Contains(playerCarIndex)) ?? Groups[MonsterTruckGroupID]);
}
