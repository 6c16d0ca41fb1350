/*
 * Picks the police tier for a police level from a list that must be sorted by rising StartLevel.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The police tiers, ordered by the police level at which each begins.</summary>
public sealed class PoliceSettingsList : JsonFirebaseParameter
{
    /// <summary>
    /// Serves both as the first default tier and as the answer when the list is empty.
    /// </summary>
    private static readonly PoliceSettings BuiltInFirstTier = new(0, 0, 875f, 0.28f, 10f, 1);

    [Saved]
    private readonly List<PoliceSettings> _policeSettings =
    [
        BuiltInFirstTier,
        new(id: 1, startLevel: 3, mass: 1250f, power: 0.33f, damageMax: 10f, difficulty: 2),
        new(id: 1, startLevel: 999, mass: 3800f, power: 1.1f, damageMax: 10f, difficulty: 2),
    ];

    public PoliceSettings GetPoliceSettings(int policeLevelIndex)
    {
        // Searching from the end finds the highest tier already begun. With the defaults, levels 0
        // to 2 get the first tier, 3 to 998 the second, and 999 upwards the third.
        for (var i = _policeSettings.Count - 1; i >= 0; i--)
        {
            if (_policeSettings[i].StartLevel <= policeLevelIndex)
                return _policeSettings[i];
        }

        // Reached when the level is below each StartLevel, such as -1 with the defaults, or when
        // the list is empty.
        Log.Error($"Can't find settings for policeLevelIndex {policeLevelIndex}. Returned zero element");
        return _policeSettings.Count > 0 ? _policeSettings[0] : BuiltInFirstTier;
    }

    public override string ToString() => string.Concat(_policeSettings);
}
