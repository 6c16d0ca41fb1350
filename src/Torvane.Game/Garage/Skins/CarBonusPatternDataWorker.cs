using System.Collections.Generic;
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Skins;

/// <summary>Remembers which bonus patterns the player has won for each car.</summary>
public static class CarBonusPatternDataWorker
{
    public const string PreferenceKey = "UnlockedBonusPatterns";
    private const char Separator = '*';

    public static void UnlockPatternAndSaveIt(int carId, int pattern)
    {
        Log.Info($"UnlockPatternAndSaveIt: {carId} {pattern}");
        var list = Load();
        var entry = list.Data.Find(data => data.CarID == carId);
        if (entry is null)
            list.Data.Add(entry = new CarBonusPatternData { CarID = carId });
        if (!entry.Holds(pattern))
            entry.UnlockedPatternsIndexes += $"{pattern}{Separator}";

        // Carried in the save of what won it, so that the one never reaches the disk without the other.
        using var payment = PlayerStats.Instance.SaveTogether();
        payment.Preference(PreferenceKey, RecordJson.Write(list));
    }

    public static bool CheckPatternToUnlock(int carId, int pattern) =>
        Load().Data.Find(data => data.CarID == carId)?.Holds(pattern) == true;

    private static CarBonusPatternDataList Load() => StoredRecord.Read<CarBonusPatternDataList>(PreferenceKey) ?? new();

    /// <summary>The stored form: one entry for each car that has an unlocked pattern.</summary>
    private sealed class CarBonusPatternDataList
    {
        public List<CarBonusPatternData> Data = [];
    }

    /// <summary>The unlocked patterns of one car, each followed by the separator.</summary>
    private sealed class CarBonusPatternData
    {
        public int CarID;
        public string UnlockedPatternsIndexes = "";

        public bool Holds(int pattern) => UnlockedPatternsIndexes.Split(Separator).Contains($"{pattern}");
    }
}
