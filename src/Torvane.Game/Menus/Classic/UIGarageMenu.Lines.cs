using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;

namespace Torvane.Game.Menus.Classic;

// The column of upgrade lines: choosing one, and putting them all away.
public sealed partial class UIGarageMenu
{
    public void BtnShow(UIGarageBtn line)
    {
        line.Owner.SetActive(true);
        line.btn_active = true;
        line.BtnUpdate();
        line.Lerp.TargetPosition(pos_active, line.Lerp.target_default.Y);
    }

    public void BtnHide(UIGarageBtn line) => BtnHide(line, update: false);

    public void BtnHide(UIGarageBtn line, bool update) =>
        line.StartRoutine(line.BtnHideSelf(menu_activated, pos_hidden, update));

    /// <summary>Puts every line away.</summary>
    public void BtnHide_()
    {
        foreach (var line in btn_all_items)
            BtnHide(line);
    }

    /// <summary>Lifts the chosen line to the column's head, puts the others away and offers its next stage.</summary>
    public void BtnSelectionUpdate(UIGarageBtn chosen)
    {
        chosen.Lerp.TargetPosition(pos_selected.X, pos_selected.Y);
        foreach (var line in btn_all_items.Where(line => line != chosen))
            BtnHide(line, update: true);

        MainMenuBtnVisible(false);
        var product = GetUpgrade().GetUpgradeProduct(chosen.upgrade_name);
        if (product.Price <= 0)
            btn_buy.Deactivate();
        else
            btn_buy.Activate(product.Price, BuyPanelHeight, chosen.upgrade_name, product.Name, product.Hints, chosen);
    }

    public void ClearSpecsPreview() => UICarSpecs.ClearSpecsPreview();

    /// <summary>Brings every line back to its own place in the column, none of them chosen.</summary>
    public void BtnTextUpdate()
    {
        foreach (var line in btn_all_items)
        {
            line.Owner.SetActive(true);
            line.btn_active = true;
            line.Lerp.TargetPosition(pos_active, line.Lerp.target_default.Y);
            line.SelectionState(false);
            line.BtnUpdate();
        }
    }

    public void MenuHide_() => MenuHide_(force: false);

    public void MenuHide_(bool force) => StartRoutine(MenuHide(fast: false, force));

    /// <summary>
    /// Sends the stand's parts away. A close that comes sooner after the opening than a tap can, and is not forced,
    /// leaves the lines and the buy panel where they are.
    /// </summary>
    public IEnumerable<Wait> MenuHide(bool fast, bool force)
    {
        ElementsVisibility(false);
        menu_activated = false;
        if (GameTime.Time - menu_activated_time < ShortestVisitSeconds && !force)
            yield break;

        UIPauseMenu.pause_menu_allowed = true;
        _backdrop?.SetActive(true);
        ui_shade?.SetActive(false);
        Lerp(btn_fuel).TargetPositionX(FuelAwayX);
        Lerp(btn_buy.Owner).TargetPositionX(btn_buy.pos_hidden);
        MainMenuBtnVisible(false);
        foreach (var line in btn_all_items)
            line.Button.Interactable = false;
        foreach (var line in btn_all_items)
        {
            if (menu_activated)
                break;
            line.StartRoutine(line.BtnHideSelf(activated: false, pos_hidden, update: false));
        }

        yield return Wait.Seconds(SettleSeconds);
        if (menu_activated)
            yield break;
        btn_buy.Owner.SetActive(false);
        btn_fuel.SetActive(false);
    }
}
