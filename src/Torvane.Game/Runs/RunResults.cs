using System;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Runs;

/// <summary>The figures by which runs are compared; the nitro run is the longest stretch on nitro, in metres.</summary>
public readonly record struct RunResults(
    float Mileage, int Score, float DamageTaken, float DamageDealt, float TopSpeed, float TimeAlive, int Earnings,
    float NitroRun = 0f)
{
    /// <summary>The better of each figure.</summary>
    public static RunResults Max(RunResults a, RunResults b) => new(
        MathF.Max(a.Mileage, b.Mileage),
        Math.Max(a.Score, b.Score),
        MathF.Max(a.DamageTaken, b.DamageTaken),
        MathF.Max(a.DamageDealt, b.DamageDealt),
        MathF.Max(a.TopSpeed, b.TopSpeed),
        MathF.Max(a.TimeAlive, b.TimeAlive),
        Math.Max(a.Earnings, b.Earnings),
        MathF.Max(a.NitroRun, b.NitroRun));

    /// <summary>The stored bests, without the mileage, which each scene stores for itself.</summary>
    public static RunResults LoadBest() => new(
        0f,
        SavedRange.Preference("score_best", 0, (int)MostOfAny),
        Best("damage_taken_best"),
        Best("damage_dealt_best"),
        Best("speed_best"),
        Best("time_alive_best"),
        SavedRange.Preference("missions_earnings_best", 0, (int)MostOfAny),
        Best("nitro_mileage_run_best"));

    /// <summary>A stored best or total, none below 0 nor beyond this.</summary>
    public const float MostOfAny = 1_000_000_000f;

    private static float Best(string key) => SavedRange.Preference(key, 0f, MostOfAny);

    public void SaveAsBest()
    {
        Preferences.SetInt("score_best", Score);
        Preferences.SetFloat("damage_taken_best", DamageTaken);
        Preferences.SetFloat("damage_dealt_best", DamageDealt);
        Preferences.SetFloat("speed_best", TopSpeed);
        Preferences.SetFloat("time_alive_best", TimeAlive);
        Preferences.SetInt("missions_earnings_best", Earnings);
        Preferences.SetFloat("nitro_mileage_run_best", NitroRun);
    }
}
