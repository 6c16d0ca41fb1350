/*
 * Joins the loaded catalogue with the saved use counts, matching the two by booster type. The
 * constructor fills in the counts and then builds the shop order; UseBooster raises one count and
 * writes the whole record again.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The booster catalogue in shop order, with the player's saved use counts on it.</summary>
public sealed class BoostersList
{
    private const string PreferenceKey = "GameBoosters";

    private readonly GameBoosters _catalogue = Resources.Load<GameBoosters>(GameBoosters.ResourceName);

    public BoostersList()
    {
        var saved = StoredRecord.Read<BoostersDataManager>(PreferenceKey);
        foreach (var booster in _catalogue.BoostersInfo)
        {
            // No saved record, or none for this type, counts as 0 uses.
            var record = saved?.BoostersData.Find(data => data.BoosterType == booster.BoosterType);
            booster.UsedTimes = record?.UsedTimes ?? 0;
            booster.StartUP();
        }

        // First throws when SortingList names a type that BoostersInfo lacks; a booster left out
        // of SortingList is not in AllBoosters.
        AllBoosters =
            [.. _catalogue.SortingList.Select(type => _catalogue.BoostersInfo.First(info => info.BoosterType == type))];
        if (saved is null)
            Save();
    }

    public List<BoosterInfo> AllBoosters { get; }

    public BoosterInfo? Find(BoosterType type) => AllBoosters.Find(booster => booster.BoosterType == type);

    /// <returns>The place in the shop, or -1.</returns>
    public int IndexOf(BoosterType type) => AllBoosters.FindIndex(booster => booster.BoosterType == type);

    public void UseBooster(BoosterInfo booster)
    {
        booster.UsedTimes++;
        Save();
    }

    /// <summary>
    /// Written from the catalogue, not from AllBoosters, so a booster outside the shop order keeps
    /// its count.
    /// </summary>
    private void Save() => StoredRecord.Write(PreferenceKey, new BoostersDataManager
    {
        BoostersData =
        [
            .. _catalogue.BoostersInfo.Select(
                booster => new BoosterData { BoosterType = booster.BoosterType, UsedTimes = booster.UsedTimes }),
        ],
    });
}
