/*
 * Draws the cyber tile from its state and the event's progress, and decides what a press leads to.
 * The inherited StartStep sets the state from career progress, and UpdateButton turns any state
 * but Locked into CanUse. Clicks and the banner share CyberButtonClick, which ends in the cyber
 * panel, the ticket shop, a run or the locked popup.
 */
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Modes;

/// <summary>Opens the cyber event, or takes a random cyber run once the event is won.</summary>
public sealed class CyberButton : GameMode_Button
{
    /// <summary>Open, then locked.</summary>
    public required IReadOnlyList<Sprite> ImageSprites { get; init; }
    public required SceneObject ParticleEffect { get; init; }

    public override StartupActionType Banner => StartupActionType.CyberBanner;

    protected override bool IsTakenUp => CyberManager.Enabled;

    private bool IsReached => CareerProgress >= LevelsToUnlock;

    public override void Click() => CyberButtonClick();

    public override void StartFromBanner() => CyberButtonClick();

    public override void UpdateButton(CarProps? car)
    {
        TicketIMG?.SetActive(false);
        if (CanUse == ButtonState.Locked)
        {
            ButtonImage.Sprite = ImageSprites[1];
            ParticleEffect.SetActive(false);
            return;
        }

        if (!CyberManager.Enabled)
            MainMenuStartUp.Instance.AddAction(StartupActionType.CyberBanner);
        ButtonImage.Sprite = ImageSprites[0];
        ParticleEffect.SetActive(true);
        TicketIMG?.SetActive(FirebaseParameters.CyberTicketsEnable);
        // A waiting reward outranks a fully passed event; otherwise the caption counts from one,
        // so Progress 2 reads CYBER 3.
        NameTXT.Text = CyberManager.CanGetReward ? "BONUS"
            : CyberManager.IsFullPassed ? "CYBER" : $"CYBER {CyberManager.Progress + 1}";
        CanUse = ButtonState.CanUse;
    }

    public override void UpdateWhenUnlock()
    {
        if (!IsReached)
            return;
        CyberManager.EnableCyberMode(true);
        // UpdateButton returns early for Locked, so the state must leave it first; the redraw then
        // raises it to CanUse.
        CanUse = ButtonState.Unlocked;
        UpdateButton(GarageMenu.SelectedCar);
    }

    public void CyberButtonClick()
    {
        if (IsReached)
        {
            // StartStep reads CyberManager.Enabled through IsTakenUp, so enabling comes first.
            // With progress 5, unlock level 5 and 4 last shown, a mode not yet enabled would be
            // set to Locked, and this press would end in the popup.
            CyberManager.EnableCyberMode(true);
            StartStep();
        }

        if (CanUse == ButtonState.CanUse)
        {
            if (!CyberManager.IsFullPassed)
                Find.ByType<ICyberPanel>(includeInactive: true)?.Show();
            else if (FirebaseParameters.CyberRandomTicketsEnable && !PlayerStats.Instance.IsEnough(1, Currency.Gold))
                mainPanel.ShopPanel.Show(isTicketShop: true);
            else
                mainPanel.StartGame(GameType.Cyber);
        }
        else if (CanUse == ButtonState.Locked)
            ShowPopup(ModeIcon);
    }
}
