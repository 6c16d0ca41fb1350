/*
 * Draws the race button and takes a press through to a running race. UpdateButton works out CanUse
 * from the career level, the network, a waiting tourney result and the tickets, and
 * RaceButtonClick branches on it. A permitted press goes through OpenRacePanelOrStartRace to the
 * window of race kinds or straight to StartRace. A player without a nickname is sent to the name
 * window first, and _selectedType carries the chosen kind until RaceAfterEnterName calls StartRace
 * again.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.Tourneys;
using Torvane.Platform;

namespace Torvane.Game.Menus.Modes;

/// <summary>Starts a race for a ticket, or a knockout once enough races are run; asks for a name first.</summary>
public sealed class RaceButton : GameMode_Button, ITourneyRaceStarter
{
    private static readonly Color Open = Color.Hex(0xF09632);
    private static readonly Color Offline = Color.Hex(0x969696);
    private static readonly Color Ticketless = Color.Hex(0xF06400);

    private GameType _selectedType = GameType.Race;

    /// <summary>Open, then locked.</summary>
    public required IReadOnlyList<Sprite> ImageSprites { get; init; }
    public required SceneObject NoInternetICO { get; init; }

    public override StartupActionType Banner => StartupActionType.KnockOutBanner;

    /// <summary>
    /// Counted in races run, unlike the button's own unlock, which goes by career level.
    /// </summary>
    public static bool KnockoutIsOpen => RaceManager.Progress >= FirebaseParameters.KnockoutRaceEndsForUnlock;

    protected override bool IsTakenUp => RaceManager.Enabled;

    /// <summary>
    /// Inactive objects are searched too, since the window may be closed when it is needed; a menu
    /// without one throws.
    /// </summary>
    private static ChoseRaceTypePanel RaceTypePanel =>
        Find.ByType<ChoseRaceTypePanel>(includeInactive: true)
        ?? throw new InvalidOperationException("The menu has no window to choose the kind of race in.");

    private static Tourney? Tourney => Find.ByType<Tourney>();

    private static bool HasTicket => PlayerStats.Instance.IsEnough(1, Currency.Gold);

    public override void Click() => RaceButtonClick(fromTourney: false);

    /// <summary>The knockout banner's start.</summary>
    public override void StartFromBanner() => StartRace(fromTourney: false, GameType.RaceKnockout);

    public override void UpdateButton(CarProps? car)
    {
        // Colour and icons return to the open look first, so nothing from the previous state
        // lingers; the cases below change what they need.
        ButtonImage.Color = Open;
        NoInternetICO.SetActive(false);
        TicketIMG?.SetActive(false);
        if (KnockoutIsOpen && HasTicket)
            MainMenuStartUp.Instance.AddAction(StartupActionType.KnockOutBanner);
        // CanUse is left as it was here. A press during the filling can therefore still meet
        // Locked with the level already reached, which RaceButtonClick handles.
        if (CareerProgress < LevelsToUnlock || ProgressBar is { IsFilling: true })
        {
            ButtonImage.Sprite = ImageSprites[1];
            return;
        }

        (ButtonImage.Sprite, NameTXT.Text) = (ImageSprites[0], "RACE");
        TicketIMG?.SetActive(true);
        // The finished day's result comes first: a race now would count towards the next day.
        if (!Outside.Network.IsConnected || Tourney is { IsNeedShowRewardWindow: true })
        {
            (ButtonImage.Color, CanUse) = (Offline, ButtonState.NoInternet);
            // This case stands before the ticket check, so a player who is both offline and out of
            // tickets is shown as offline.
            NoInternetICO.SetActive(true);
        }
        else if (!HasTicket)
        {
            (ButtonImage.Color, CanUse, NameTXT.Text) = (Ticketless, ButtonState.NoTickets, "NO TICKETS");
            TicketIMG?.SetActive(false);
        }
        else
            CanUse = ButtonState.CanUse;
    }

    public void RaceButtonClick(bool fromTourney)
    {
        if (!mainPanel.CanUseGararageButtons())
            return;

        switch (CanUse)
        {
            case ButtonState.NoInternet:
                // The same icon answers for a waiting tourney result, because UpdateButton gives
                // that the NoInternet state as well.
                ShowPopup(NoInternetICO.Require<Image>().Sprite);
                break;
            case ButtonState.NoTickets:
                ReactToNoTickets();
                break;
            case ButtonState.CanUse:
                // Without a tourney or a league change the race goes ahead, and Reward is not
                // called. After a change it is called, and a result of RewardResult.Reward holds
                // the race back for this press.
                if (Tourney is not { } tourney || !tourney.WasLeagueChange() || tourney.Reward() != RewardResult.Reward)
                    OpenRacePanelOrStartRace(fromTourney);
                break;
            // The level is reached but no redraw has yet set an open state. The guard must stand
            // before the plain Locked case, which then gets just the presses made below the level.
            case ButtonState.Locked or ButtonState.Unlocked when CareerProgress >= LevelsToUnlock:
                if (!RaceManager.Enabled)
                    RaceManager.EnableRaceMode(true);
                StartStep();
                break;
            case ButtonState.Locked:
                ShowPopup(ModeIcon);
                break;
        }
    }

    public void OpenRacePanelOrStartRace(bool fromTourney)
    {
        // With the knockout open the player chooses a kind in the window; before that an ordinary
        // race is the single choice.
        if (KnockoutIsOpen)
            RaceTypePanel.Open(fromTourney);
        else
            StartRace(fromTourney, GameType.Race);
    }

    public void StartRace(bool fromTourney, GameType raceType)
    {
        // Kept before the name check, since RaceAfterEnterName has no parameter to receive the
        // kind through.
        _selectedType = raceType;
        if (!RaceManager.Enabled)
            RaceManager.EnableRaceMode(true);
        // The name window is given the way back: once it closes with a name set, StartRace runs
        // again from the top.
        if (string.IsNullOrWhiteSpace(PlayerStats.Instance.NickName))
        {
            mainPanel.PlayerSetting.ShowPanel(RaceAfterEnterName);
            return;
        }

        // The event and the menu actions come after the name check, so an attempt that stops at
        // the name window leaves none behind.
        SendAnalitics(fromTourney);
        MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);
        if (fromTourney)
            MainMenuStartUp.Instance.AddAction(StartupActionType.OpenTourney);
        mainPanel.StartGame(raceType);
    }

    /// <summary>After the name panel, the race starts as from the tourney, whatever the first press was.</summary>
    public void RaceAfterEnterName() => StartRace(fromTourney: true, _selectedType);

    public static void SendAnalitics(bool fromTourney) =>
        AnalyticsEventSender.Send(new RaceStartEvent(fromTourney ? "tourney" : "garage"));
}
