/*
 * Keeps the row of buttons, its tabs and the car on view in step. There is one button per car in
 * the order of allCars, so a button's PosID_inGarage is also the index that View takes;
 * SeparateCarsByVIP then shows those of the current tab. A tap comes in through CarIco_Btn and a
 * swipe through SwapToNextCar; both store the index and redraw, and the row is told where to
 * scroll through ClickOnCar_Button.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom.CarButtons;

namespace Torvane.Game.Garage.Showroom;

// The row of car buttons with its tabs, and stepping from car to car.
public sealed partial class GarageMenu
{
    public const float CarButtonPitch = 540 * 0.85f; // canvas units

    private const float RowEndRoom = 50; // canvas units
    private const float TabShare = 0.35f; // of the canvas's width

    private readonly List<CarBtn_garage> _carButtons = [];

    /// <summary>Carries the button to centre the row on, and whether to jump there.</summary>
    public static event Action<UiRect, bool>? ClickOnCar_Button;

    public required Template<CarBtn_garage> CarButtonTemplate { get; init; }

    public required UiRect carBtn_Field { get; init; }

    /// <summary>One for each <see cref="CarTab"/>, each alone in a cell.</summary>
    public required IReadOnlyList<Button> TabButtons { get; init; }

    /// <summary>The area that the tabs' cells share.</summary>
    public required UiRect TabCanvas { get; init; }

    /// <summary>The index in <see cref="allCars"/> of the car on view.</summary>
    public int viewCarPosID { get; private set; }

    public CarTab Tab { get; private set; }

    /// <summary>
    /// The index is clamped, but allCars must not be empty: Math.Clamp throws when the upper bound
    /// falls to -1.
    /// </summary>
    private CarProps CarOnView => allCars[Math.Clamp(viewCarPosID, 0, allCars.Count - 1)];

    public static bool CanShowCarButton(CarProps car) => !(car.isBonus && car.isVIP);

    public static CarTab TabOf(CarProps car) => car.isBonus ? CarTab.Bonus : car.isVIP ? CarTab.Vip : CarTab.Normal;

    public void ChooseTab(CarTab tab)
    {
        if (!mainPanel.CanUseBattons())
            return;
        Tab = tab;
        SeparateCarsByVIP();
    }

    public void ReturnToUsingCar()
    {
        if (!mainPanel.CanUseBattons() || ButtonOf(UsingCar) is not { } button)
            return;
        // Forced, so it goes through even during a mode change; the tab switch after it replaces
        // the smooth scroll with a forced one.
        CarIco_Btn(button.PosID_inGarage, button, force: true);
        ForceChangeVipToggle(button.Props);
    }

    public void CarIco_Btn(int index, CarBtn_garage button, bool force)
    {
        UISound.Instance.Click();
        if (!mainPanel.CanUseBattons() || (!force && IsModeChanging))
            return;

        ClickOnCar_Button?.Invoke(button.Rect, false);
        if (SkinMode)
            CarSkinsPanel.ShowSkinsPanel(false, SelectedCar);
        View(index);
        Redraw();
    }

    /// <param name="direction">1 for the next car, -1 for the one before.</param>
    public void SwapToNextCar(int direction)
    {
        if (IsModeChanging)
            return;
        UISound.Instance.Click();

        var index = viewCarPosID + direction;
        // Steps over cars that are not to be shown: from 2, with 3 hidden, direction 1 leads to 4.
        // Past either end the lookup gives null, which ends the loop, and the view stays as it
        // was.
        while (allCars.ElementAtOrDefault(index) is { } car && (car.HideInGame || !CanShowCarButton(car)))
            index += direction;
        if (index < 0 || index >= allCars.Count)
            return;

        View(index);
        Redraw();
        UpdateGarageBtns();
    }

    public void SelectCar(int carId)
    {
        var car = carProps.Find(entry => entry.carID == carId)
            ?? throw new InvalidOperationException($"Cannot find car: CarID == {carId}");
        SetSelectedCar(car);
        // A car that is in carProps but not in allCars falls back to index 0.
        viewCarPosID = Math.Max(allCars.IndexOf(car), 0);
        Redraw(skipUpdateSelectedCar: true);
        UpdateGarageBtns();
    }

    public void SetUsingCar(CarProps car)
    {
        // Set before SelectCar, so that whatever is redrawn there already sees the new car in use.
        UsingCar = LastAvailibleCar = car;
        SelectCar(car.carID);
    }

    /// <summary>Brings the selected car's button into view, on whichever tab it is.</summary>
    public void UpdateGarageBtns()
    {
        if (ButtonOf(SelectedCar) is not { } button)
            return;
        // On the same tab the row glides to the button; another tab has to be laid out first,
        // which ends in a forced scroll.
        if (TabOf(button.Props) == Tab)
            ClickOnCar_Button?.Invoke(button.Rect, false);
        else
            ForceChangeVipToggle(button.Props);
    }

    public void ForceChangeVipToggle(CarProps car)
    {
        Tab = TabOf(car);
        SeparateCarsByVIP();
    }

    public void SeparateCarsByVIP()
    {
        var shown = _carButtons.FindAll(button =>
            CanShowCarButton(button.Props) && !button.Props.HideInGame && TabOf(button.Props) == Tab);
        foreach (var button in _carButtons)
            button.Owner.SetActive(shown.Contains(button));
        // Drawn after being switched on, because the buttons play their clips only while active in
        // the hierarchy.
        shown.ForEach(DrawButton);

        // Three cars give 3 × 459 + 50 = 1427 units. The width is set before the event below,
        // since centring is limited by the scroller's range.
        carBtn_Field.Width = shown.Count * CarButtonPitch + RowEndRoom;
        carBtn_Field.AnchoredPosition = Vector2.Zero;
        TiersPrint();

        // Owned cars stand first, so the first button is an owned car's whenever the tab has one.
        if ((shown.Find(button => button.Props == CarOnView) ?? shown.FirstOrDefault()) is { } focus)
            ClickOnCar_Button?.Invoke(focus.Rect, true);
    }

    public void TiersPrint()
    {
        // Tabs are matched by position, so TabButtons must follow the order of CarTab.
        for (var i = 0; i < TabButtons.Count; i++)
            TabButtons[i].Interactable = i != (int)Tab;
    }

    public void UpdateCurrentCarButton(CarProps car)
    {
        if (ButtonOf(car) is { } button)
            DrawButton(button);
        TiersPrint();

        // The tab's badge goes out with the last of its cars' own.
        GarageUpdated?.Invoke();
    }

    private static void MarkButton(CarBtn_garage button) =>
        button.GetSelected(button.Props == SelectedCar || button.Props == UsingCar);

    private static void DrawButton(CarBtn_garage button)
    {
        button.LoadCarBtn();
        // Marking comes second because both calls set SelICO and the mark has to win.
        MarkButton(button);
    }

    private CarBtn_garage? ButtonOf(CarProps? car) => _carButtons.Find(button => button.Props == car);

    private void View(int index)
    {
        viewCarPosID = index;
        // A car that is not owned is only put on view here; this method then neither selects it
        // nor saves.
        if (!CarOnView.isActive)
            return;
        SetSelectedCar(CarOnView);
        SaveRecords();
    }

    private void CreateCarButtons()
    {
        _carButtons.ForEach(button => button.Owner.DestroyNow());
        _carButtons.Clear();
        foreach (var (index, car) in allCars.Index())
        {
            var button = CarButtonTemplate.Build().Require<CarBtn_garage>();
            (button.Props, button.PosID_inGarage) = (car, index);
            carBtn_Field.Owner.AddChild(button.Owner);
            button.LoadCarBtn();
            _carButtons.Add(button);
        }
    }

    private void LayOutTabs()
    {
        var width = TabCanvas.Width * TabShare;
        foreach (var (index, tab) in TabButtons.Index())
        {
            var cell = tab.Owner.Parent!.Rect;
            cell.Width = width;
            // Puts the second tab at 0: with a TabCanvas 1000 wide, three cells are 350 wide each
            // and sit at -350, 0 and 350.
            cell.AnchoredPosition = cell.AnchoredPosition with { X = (index - 1) * width };
        }
    }
}
