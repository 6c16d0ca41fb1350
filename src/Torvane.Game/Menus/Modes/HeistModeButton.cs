/*
 * Shows and starts the heist mode, whose state is driven from outside by HeistLocker. Lock closes
 * the button for the career level, while UpdateTime closes or opens it by the cooldown; both set
 * CanUse and then redraw. UpdateButton may turn an open state into NoTickets, and ClickButton acts
 * on whatever state results. A start raises GameStarted, from which HeistLocker records the date
 * of the new cooldown.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Menus.Modes;

/// <summary>Starts a heist for one ticket; after each start it shows that the next one is being planned.</summary>
public sealed class HeistModeButton : GameMode_Button
{
    private static readonly Color Background = Color.Hex(0xF542D9);

    private TimeSpan _timeToEnable;
    /// <summary>
    /// Set by Lock and not cleared here. It chooses the wording, level or cooldown, while CanUse
    /// decides what a press does.
    /// </summary>
    private bool _isLocked;

    /// <summary>Open, then locked.</summary>
    public required IReadOnlyList<Sprite> ImageSprites { get; init; }

    /// <summary>The line under the button: "LOCKED" or "PLANNING". It may be the caption itself.</summary>
    public required Label UnderTXT { get; init; }

    /// <summary>Raised when a heist starts from the button.</summary>
    public event Action? GameStarted;

    public override StartupActionType Banner => StartupActionType.HeistBanner;

    /// <summary>
    /// A ticket is one unit of the Gold currency.
    /// </summary>
    private static bool HasTicket => PlayerStats.Instance.IsEnough(1, Currency.Gold);

    public override void Click() => ClickButton();

    public override void StartFromBanner() => ClickButton();

    public void UpdateTime(TimeSpan left)
    {
        _timeToEnable = left;
        // Zero time left already counts as open.
        CanUse = left > TimeSpan.Zero ? ButtonState.Locked : ButtonState.CanUse;
        UpdateButton(GarageMenu.SelectedCar);
    }

    public void Lock()
    {
        _isLocked = true;
        CanUse = ButtonState.Locked;
        UpdateButton(GarageMenu.SelectedCar);
    }

    public override void UpdateButton(CarProps? car)
    {
        ButtonImage.Color = Background;
        TicketIMG?.SetActive(false);
        // Written before NameTXT, because the two may be one label and the later caption has to
        // stand.
        UnderTXT.Text = _isLocked ? "LOCKED" : "PLANNING";
        // A locked state returns before the ticket check, so a plain redraw cannot open the
        // button; that takes UpdateTime.
        if (CanUse == ButtonState.Locked)
        {
            (ButtonImage.Sprite, NameTXT.Text) = (ImageSprites[1], UnderTXT.Text);
            return;
        }

        // NoTickets is worked out afresh at each redraw, so a redraw after a ticket is gained
        // reaches the open state below.
        if (!HasTicket)
        {
            (CanUse, NameTXT.Text) = (ButtonState.NoTickets, "NO TICKETS");
            return;
        }

        CanUse = ButtonState.CanUse;
        if (CareerProgress >= LevelsToUnlock)
            MainMenuStartUp.Instance.AddAction(StartupActionType.HeistBanner);
        (ButtonImage.Sprite, NameTXT.Text) = (ImageSprites[0], $"HEIST {HeistManager.Progress + 1}");
        TicketIMG?.SetActive(true);
    }

    public string HintText() => _isLocked ? GetLockedText() : GetPlaningText();

    /// <summary>
    /// With 6 levels needed and a career at 4, the text promises the heist in 2 levels.
    /// </summary>
    public string GetLockedText() => "Heist   will   be   available   in   <color=#FFB500>"
        + $"{LevelsToUnlock - CareerProgress}</color>   levels";

    /// <summary>
    /// Seconds are named only when the minutes part is zero: 5:30 reads "5 minutes" and 0:45 reads
    /// "45 seconds".
    /// </summary>
    public string GetPlaningText() => "planning a heist, available in "
        + (_timeToEnable.Minutes > 0 ? $"{_timeToEnable.Minutes} minutes" : $"{_timeToEnable.Seconds} seconds");

    public void ClickButton()
    {
        Log.Info($"Heist button: {CanUse}");
        // States without a case, such as Unlocked, make the press do nothing.
        switch (CanUse)
        {
            case ButtonState.Locked:
                ShowPopup(ModeIcon, HintText());
                break;
            case ButtonState.NoTickets:
                ReactToNoTickets();
                break;
            case ButtonState.CanUse:
                mainPanel.StartGame(GameType.Heist);
                GameStarted?.Invoke();
                AnalyticsEventSender.Send(new HeistStartedEvent());
                break;
        }
    }
}
