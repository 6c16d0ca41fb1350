/*
 * Moves a player off car 21 by rewriting the saved records and the stored selection. It touches
 * stored data only, so GarageMenu calls it before loading the garage. It acts when car 21 is owned
 * or selected; afterwards neither is true, so a repeated call changes nothing.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Garage.Catalogue;

namespace Torvane.Game.Garage.Showroom;

/// <summary>Gives the players of a car that has left the catalogue another one.</summary>
internal static class RetiredCarFix
{
    private const int RetiredId = 21;
    private const int ReplacementId = 12;
    private const int FallbackId = 3;

    public static void Apply()
    {
        if (!Preferences.Has(GarageMenu.SelectedCarKey)
            || StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey) is not { carsDATA.Length: > 0 } saved)
        {
            return;
        }

        var retired = Array.Find(saved.carsDATA, record => record is { carID: RetiredId, _carUnlock: true });
        if (retired is null && Preferences.GetInt(GarageMenu.SelectedCarKey) != RetiredId)
            return;

        Log.Info($"Garage: car {RetiredId} is retired");
        retired?._carUnlock = false;
        // This finds car 12 only while it is locked. If it is already owned or has no record, car
        // 3 is selected instead, and its record is left as it is.
        var gift = Array.Find(saved.carsDATA, record => record is { carID: ReplacementId, _carUnlock: false });
        gift?._carUnlock = true;

        var selected = gift?.carID ?? FallbackId;
        Log.Info($"Garage: car {selected} is selected in its place");
        Preferences.SetInt(GarageMenu.SelectedCarKey, selected);
        StoredRecord.Write(GarageData.PreferenceKey, saved);
    }
}
