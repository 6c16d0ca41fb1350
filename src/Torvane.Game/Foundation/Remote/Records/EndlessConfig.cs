/*
 * Holds the switches and numbers of the endless mode together with its default list of police
 * waves, which the Wave helper fills in.
 */
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The remote settings of the endless mode.</summary>
public sealed class EndlessConfig : JsonFirebaseParameter
{
    private const int SafeZone = 5000; // metres

    public bool IsEnabled = true;

    /// <summary>Whether the police come in waves rather than as on an ordinary level.</summary>
    public bool IsComplexPolice = true;
    public float PoliceSpawnDistanceFromPlayer = 500f;
    public int FavoritesCount = 10;
    public float IncreaseDensityPerSpawn = 0.001f;

    /// <summary>
    /// The first wave has no cars and no length, so it amounts to its 5000 metres of calm alone.
    /// The second is a chase of 2000 metres and then the calm, 7000 metres in all.
    /// </summary>
    public PoliceWave[] EndlessPoliceWaves =
    [
        Wave(PoliceMode.Easy, 0, 0),
        Wave(PoliceMode.Easy, 1, 2000),
        Wave(PoliceMode.Easy, 1, 3000),
        Wave(PoliceMode.Easy, 2, 5000),
        Wave(PoliceMode.Easy, 2, 7000),
        Wave(PoliceMode.Easy, 3, 8000),
        Wave(PoliceMode.Hard, 1, 2000),
        Wave(PoliceMode.Hard, 1, 3000),
        Wave(PoliceMode.Hard, 2, 5000),
        Wave(PoliceMode.Hard, 2, 7000),
        Wave(PoliceMode.Insane, 3, 8000),
    ];

    /// <summary>
    /// The calm is the same for each default wave; a wave that needs another has to set safeZone
    /// itself.
    /// </summary>
    private static PoliceWave Wave(PoliceMode mode, int cars, int metres) =>
        new() { mode = mode, carAmount = cars, lenght = metres, safeZone = SafeZone };
}
