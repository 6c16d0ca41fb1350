using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Fuel;
using Torvane.Game.Garage.Showroom.Badges;
using Torvane.Game.Garage.Showroom.Views;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Garage.Upgrading;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.Garage.Showroom;

// The garage's parts, its creation and its redraws.
public sealed partial class GarageMenu
{
    /// <summary>The redraw of everything that describes the car on view.</summary>
    public const string ViewPanel = "view";

    /// <summary>The redraw of the marks on the car buttons.</summary>
    public const string SelectCarPanel = "SelectCar";

    /// <summary>Carries the car on view.</summary>
    public static event Action<CarProps>? UpdateGarage_UI;

    public static event Action? GarageUpdated;

    /// <summary>Asks the camera to find the car on view again.</summary>
    public event Action? MoveCamera;

    public required CarRow Models { get; init; }

    public required VisualUpgrades SingleUpgradePanel { get; init; }

    public required DividedUpgradesPanel DividedUpgradePanel { get; init; }

    public required RunButton RunBtn { get; init; }

    public required FuelIndicator CurCar_fuelIndicator { get; init; }

    public required CarOpener carOpener { get; init; }

    public GarageAnalitycs GarageAnalitycs { get; } = new();

    /// <summary>The lobby's main panel, as the garage uses it.</summary>
    public IGarageLobby mainPanel => field ??= Find.ByType<IGarageLobby>(includeInactive: true)!;

    /// <summary>The upgrade panel in use.</summary>
    public CarUpgradePanel CharsPanel =>
        gameUpgradesType == GameUpgradesType.DividedUpgrades ? DividedUpgradePanel : SingleUpgradePanel;

    public CarSkins CarSkinsPanel => CharsPanel.SkinsPanel;

    /// <summary>Whether one car is shown alone, to be painted.</summary>
    public bool SkinMode { get; private set; }

    public void UpdateGarageUI(string panelName, bool skipUpdateSelectedCar = false)
    {
        if (mainPanel.isRunGame)
            return;
        if (!skipUpdateSelectedCar)
            SetSelectedCar(CarOnView);

        if (panelName == SelectCarPanel)
            _carButtons.ForEach(MarkButton);
        else if (panelName == ViewPanel)
            DrawView(SelectedCar!);
    }

    public void UpdateGarage() => UpdateGarage_UI?.Invoke(SelectedCar!);

    public void UpdateAll(int amount, Currency currency)
    {
        TiersPrint();
        UpdateGarageUI(ViewPanel);
        UpdateGarageBtns();
    }

    public void CameraToSkinMode(bool on)
    {
        SkinMode = on;
        if (on)
            Models.ShowOnly(SelectedCar);
        else
            Models.ShowAll();
        RunBtn.ChangeRunBtnState(SelectedCar);
        MoveCamera?.Invoke();
    }

    /// <summary>Opens the skins view of an owned car, or closes it.</summary>
    public void ModePanel()
    {
        if (SelectedCar is not { isActive: true } car || IsModeChanging)
            return;
        if (SkinMode)
            CarSkinsPanel.ShowSkinsPanel(false, car);
        else
            CharsPanel.ShowSkinsPanel(true);
    }

    public void ColorizeVisualCar(CarProps car)
    {
        Models.Of(car)?.ChangeCarMaterialByProps();
        ButtonOf(car)?.ShowPaint();
    }

    /// <summary>Undoes the preview of a locked skin.</summary>
    public void SetLastAvailibleSkin() => CarSkinsPanel.RestoreUsableSkin();

    protected override void OnCreated()
    {
        RetiredCarFix.Apply();
        gameUpgradesType = FirebaseParameters.EnableDividedUpgrades
            ? GameUpgradesType.DividedUpgrades
            : GameUpgradesType.SingleUpgradeBtn;
        SingleUpgradePanel.Owner.SetActive(CharsPanel == SingleUpgradePanel);
        DividedUpgradePanel.Owner.SetActive(CharsPanel == DividedUpgradePanel);

        Models.CreateVisualCars();
        TestSelectedCar = null;
        LoadGarage();
        LayOutTabs();
    }

    protected override void OnEnabled()
    {
        PlayerStats.Instance.CurrencyChanged += UpdateAll;
        MaxSDKAnalytics.SendRewardedAdOpportunityEvent();
        if (carProps.Count == 0)
            return;

        // Hiding the garage (the VIP offer does, at each launch from the second on) ended the timer with it, and the
        // wallet may have moved meanwhile, unheard: the daily bonus pays under that offer.
        StartFuelTimer();
        UpdateAll(PlayerStats.Instance.RegularCurrency, Currency.Regular);
    }

    protected override void OnStart()
    {
        if (!FirebaseParameters.FuelEnabled)
            CurCar_fuelIndicator.Owner.SetActive(false);
        MinutesToRefuel = (float)FirebaseParameters.FuelRefuelTime;
    }

    protected override void OnDisabled() => PlayerStats.Instance.CurrencyChanged -= UpdateAll;

    private void Redraw(bool skipUpdateSelectedCar = false)
    {
        UpdateGarageUI(ViewPanel, skipUpdateSelectedCar);
        UpdateGarageUI(SelectCarPanel, skipUpdateSelectedCar);
    }

    private void DrawView(CarProps car)
    {
        RunBtn.Owner.SetActive(car.isActive);
        RunBtn.ChangeRunBtnState(car);
        CurCar_fuelIndicator.DrawIndicator(car);
        Models.PlaceMarkerUnder(car);
        if (!Owner.ActiveInHierarchy)
            return;

        GarageUpdated?.Invoke();
        UpdateGarage();
        MoveCamera?.Invoke();
    }
}
