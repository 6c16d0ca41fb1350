/*
 * Puts a chosen colour or pattern on the current car, and takes a locked pattern off again. The
 * selecting methods all lead to SelectSkinProperty, which writes the value through Apply, redraws
 * the panel and the model and, when saving, refreshes the run button and stores the skin. Apply
 * classifies a pattern into isVIPSkin. While that is Simple the car's skin is remembered, and
 * RestoreUsableSkin puts the remembered skin back if a locked one is on.
 */
using System;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Catalogue;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Garage.Skins;

// Putting colours and patterns on the car, and taking a locked pattern off again.
public sealed partial class CarSkins
{
    private const int LastSecondaryColor = 20;

    /// <summary>
    /// Carries its own car, so the skin can be given back after another car has been selected.
    /// </summary>
    private LastAvailibleSkin? _lastAvailibleSkin;

    /// <summary>Whether a pattern can be worn, and if not, why.</summary>
    public enum SkitType
    {
        Simple = 0,
        VIP = 1,
        Bonus = 2,
        Locked = 3,
    }

    /// <summary>The kind of the pattern on view.</summary>
    public SkitType isVIPSkin { get; private set; }

    public void PrimaryColorSelect(int index) => Pick(SkinProp.PrimaryColor, index);

    public void SecondaryColorSelect(int index) => Pick(SkinProp.SecondaryColor, index);

    public void PatternSelect(int index) => Pick(SkinProp.Pattern, index);

    public void PatternSelectManually(int index)
    {
        Log.Info($"Select car: select pattern manually {index}");
        SelectSkinProperty(SkinProp.Pattern, index, save: true);
    }

    public void SelectSkinProperty(SkinProp prop, int index, bool save)
    {
        // The swatches can still be clicked while the panel fades away.
        if (CurrentCar is not { isActive: true } car || !garageMenu.SkinMode)
            return;

        // Has to come before the test below, because applying a pattern sets isVIPSkin. The
        // returned index is the one after clamping, and it is what the analytics event reports.
        index = Apply(car, prop, index);
        // Colours picked while a locked pattern is on are not remembered, so RestoreUsableSkin
        // undoes them together with the pattern.
        if (isVIPSkin == SkitType.Simple)
            _lastAvailibleSkin = LastAvailibleSkin.Of(car);
        UpdatePanel(car);
        garageMenu.ColorizeVisualCar(car);
        if (!save)
            return;

        garageMenu.RunBtn.ChangeRunBtnState(car);
        AnalyticsEventSender.Send(new SelectSkinEvent(car.Name, (int)prop, $"{index}"));
        SaveSkin(car);
    }

    /// <summary>If a locked pattern is being tried on, gives that car its last usable skin back.</summary>
    public void RestoreUsableSkin()
    {
        if (isVIPSkin == SkitType.Simple)
            return;
        // Reset before the run button is refreshed below, because the button reads this kind to
        // choose its refusal.
        isVIPSkin = SkitType.Simple;
        if (_lastAvailibleSkin is not { curCar: var car } skin)
            return;

        skin.SetLastAvailibleSkin();
        // A pick is saved even when its pattern is locked, so the usable skin has to be written
        // over it in the store.
        SaveSkin(car);
        garageMenu.ColorizeVisualCar(car);
        garageMenu.RunBtn.ChangeRunBtnState(GarageMenu.SelectedCar);
    }

    /// <summary>
    /// A pattern with neither flag is Simple. A VIP pattern is Simple while VIP is enabled, a bonus
    /// one once it is recorded as won for this car, and one with both flags needs both.
    /// </summary>
    private static SkitType KindOf(CarProps car, int index)
    {
        var pattern = car.CarSkin.Patterns[index];
        var isLocked = (pattern.isVIP && !VIP.Instance.IsEnabled)
            || (pattern.isBonus && !CarBonusPatternDataWorker.CheckPatternToUnlock(car.carID, index));
        return !isLocked ? SkitType.Simple : pattern.isVIP ? SkitType.VIP : SkitType.Bonus;
    }

    private void Pick(SkinProp prop, int index)
    {
        UISound.Instance.ClickElektronik();
        SelectSkinProperty(prop, index, save: true);
    }

    /// <returns>The index that was taken.</returns>
    private int Apply(CarProps car, SkinProp prop, int index)
    {
        switch (prop)
        {
            case SkinProp.PrimaryColor:
                // With 8 colours an index of 9 becomes 7. The list must not be empty, since Clamp
                // throws when its upper bound is below its lower one.
                return car.primaryColor = Math.Clamp(index, 0, car.CarSkin.PrimaryColors.Length - 1);
            case SkinProp.SecondaryColor:
                // The row ends at index 20 however many colours there are: 30 colours give a last
                // index of 20, and 12 give 11.
                var last = Math.Min(car.CarSkin.SecondaryColors.Length - 1, LastSecondaryColor);
                return car.secondaryColor = Math.Clamp(index, 0, last);
            case SkinProp.Pattern:
                // Unlike the colours, a pattern index is not clamped, and KindOf throws if it lies
                // outside the car's patterns.
                isVIPSkin = KindOf(car, index);
                mainPanel.MissionsWindow?.Announce(showed: isVIPSkin == SkitType.Simple);
                return car.skinPattern = index;
            default:
                // Reached for Together, where the index passed in is ignored. The car's own values
                // go through Apply again, which clamps the colours and classifies the pattern.
                PrimaryColors.ScrollTo(Apply(car, SkinProp.PrimaryColor, car.primaryColor), SwatchRow.ColorPitch);
                SecondaryColors.ScrollTo(Apply(car, SkinProp.SecondaryColor, car.secondaryColor), SwatchRow.ColorPitch);
                Patterns.ScrollTo(car.skinPattern, SwatchRow.PatternPitch);
                return Apply(car, SkinProp.Pattern, car.skinPattern);
        }
    }

    private void SaveSkin(CarProps car)
    {
        garageMenu.GarageAnalitycs.SetChanges(true);
        if (StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey) is not { } saved)
            return;
        foreach (var record in saved.carsDATA.Where(record => record.carID == car.carID))
        {
            record._carColorIndex = car.primaryColor;
            record._carSecondaryColorIndex = car.secondaryColor;
            record._carSkinPatternID = car.skinPattern;
        }

        // The whole list is written back, so the records of other cars go out as they were read.
        StoredRecord.Write(GarageData.PreferenceKey, saved);
    }
}
