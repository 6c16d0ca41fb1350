using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic HUD's menus: the tab row, the garage tab, the background and the statistics panel.</summary>
public sealed partial class UI
{
    /// <summary>The classic garage, which the garage tab opens.</summary>
    public SceneObject? ui_garage_menu { get; set; }

    public SceneObject? ui_goals_menu { get; init; }

    public void DeathMenu(bool show)
    {
        if (!show)
        {
            StartRoutine(ui_death_menu_main.Hide());
            ui_background?.Activate(WindowType.GameMode, false);
            return;
        }

        carControl?.car_input_allowed = false;
        Background(true);
        if (death_menu_allowed)
            StartRoutine(ui_death_menu_main.Run(false));
    }

    public void Background(bool state) => ui_background?.Activate(WindowType.InGame, state);

    public void Background(bool state, float width) => Background(state);

    public void GarageMenu(bool show) => GarageMenu(show, null, null);

    /// <summary>Opens the garage tab: the HUD slides away, the car's specs and the money show by the garage.</summary>
    /// <param name="on_drive">Without it the garage screen itself is not opened.</param>
    public void GarageMenu(bool show, Action? on_drive, Action? on_back)
    {
        if (!show)
        {
            ClassicGarage?.StartRoutine(ClassicGarage.MenuHide(fast: false, force: false));
            return;
        }

        Log.Info("GarageMenu");
        ui_hidden = 1f;
        death_menu_allowed = false;

        // The classic garage of the menu's scene shows the car's bars and the money on its own stand.
        if (IsRun)
        {
            UICarSpecsParentToGarage();
            ui_money.Owner.SetActive(true);
            ui_money.TargetPositionY(ui_money_pos);
        }

        if (on_drive is not null)
            ClassicGarage?.MenuActivate(on_drive, on_back);
    }

    public void GoalsMenu(bool show)
    {
    }

    public void BoostsMenu(bool show) => Log.Info("Boosts Menu not implemented");

    public void OpenGarageInMenu(Action? on_drive, Action? on_back)
    {
        GarageMenu(true, on_drive, on_back);
        GoalsMenu(false);
        tab_current = "Garage";
    }

    public void TabsMenuTabSelector(string name)
    {
        switch (name)
        {
            case "Play" or "MainMenu":
                GarageMenu(false);
                GoalsMenu(false);
                break;
            case "Garage":
                GarageMenu(true);
                break;
            case "Boosts":
                GarageMenu(false);
                GoalsMenu(false);
                break;
            case "Goals":
                GarageMenu(false);
                GoalsMenu(true);
                break;
        }

        tab_current = name;
    }

    public void TabsMenuTabSelector_(string name)
    {
        UISound.Instance?.Click();
        TabsMenuTabSelector(name);
    }

    /// <summary>The tab row of this menu has no buttons of its own to press or show.</summary>
    public IEnumerable<Wait> TabBtnControl(string button_name, bool pressed_state, bool visible)
    {
        yield break;
    }

    private UIGarageMenu? ClassicGarage => ui_garage_menu?.Get<UIGarageMenu>();
}
