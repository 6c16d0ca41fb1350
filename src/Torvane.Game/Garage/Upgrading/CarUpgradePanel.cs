/*
 * Shows the car on view by name and statistics, and trades places with the skins panel. Show
 * records the car and has the subclass draw one bar for each statistic. ShowSkinsPanel handles
 * both directions, with garageMenu.SkinMode telling which of the two panels is in front:
 * GiveWayToSkins hides this panel and opens the other with CurrentCar, and ComeBack, which the
 * skins panel's Close also reaches, brings this one back.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Skins;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>Shows the name and the statistics of the car on view, and leads to its skins.</summary>
public abstract class CarUpgradePanel : CarDisplay
{
    public const string ShowClip = "LeftPanel_Show";
    public const string HideClip = "LeftPanel_Hide";

    private const float UnownedAlpha = 0.5f;

    public event Action? PanelUpdated;

    /// <summary>For speed, handling and armour.</summary>
    public required IReadOnlyList<StatisticBars> ProgressBars { get; init; }

    public required CarSkins SkinsPanel { get; init; }

    /// <summary>On the skins button's own object.</summary>
    public required CanvasGroup SkinsButton { get; init; }

    public required Label CarNameTXT { get; init; }

    public CarProps? CurrentCar { get; private set; }

    public float CloseBtnAlpha => CurrentCar is { isActive: true } ? 1f : UnownedAlpha;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    public void UpdateSignal() => PanelUpdated?.Invoke();

    public void CarNameUpdate(CarProps car)
    {
        CarNameTXT.Text = car.Name;
        // Set before the next line, because CloseBtnAlpha reads CurrentCar and would otherwise
        // give the former car's value.
        CurrentCar = car;
        SkinsButton.Alpha = CloseBtnAlpha;
        SkinsButton.Owner.Require<Button>().Enabled = car.isActive;
    }

    public void ShowSkinsPanel(bool show)
    {
        // Sounds even when the request is then turned down.
        UISound.Instance.Click();
        if (garageMenu.IsModeChanging || !mainPanel.CanUseBattons())
            return;

        // Closing does not wait for the clip: the skins panel is leaving, and neither panel would be left.
        if (!show && garageMenu.SkinMode)
            ComeBack();
        else if (show && !garageMenu.SkinMode && !Clips.IsPlaying)
            GiveWayToSkins();
    }

    protected static int Level(CarProps car, CarParametr statistic, CarParametrTypeToVisual type) =>
        GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, type);

    protected abstract void DrawProgressBar(CarParametr statistic, CarProps car);

    protected override void Show(CarProps car)
    {
        CarNameUpdate(car);
        foreach (var statistic in Enum.GetValues<CarParametr>())
            DrawProgressBar(statistic, car);
    }

    private void GiveWayToSkins()
    {
        // Opening the skins panel announces again when it applies the car's pattern, with false if
        // that pattern is locked.
        mainPanel.MissionsWindow?.Announce(showed: true);
        // Skin mode has to be on before the skins panel opens, since SelectSkinProperty returns at
        // once without it and the car's skin would not be applied.
        garageMenu.CameraToSkinMode(true);
        Clips.Play(HideClip);
        SkinsPanel.ShowSkinsPanel(true, CurrentCar);
    }

    private void ComeBack()
    {
        mainPanel.MissionsWindow?.Announce(showed: false);
        garageMenu.CameraToSkinMode(false);
        // The object is made active before Play, so that the clip has an active panel to run on.
        Owner.SetActive(true);
        Clips.Play(ShowClip);
    }
}
