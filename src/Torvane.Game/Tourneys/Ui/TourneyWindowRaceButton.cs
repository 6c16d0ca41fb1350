/*
 * Shows whether a tourney race can be started, and turns a click into a race launch or a visit to
 * the ticket shop. UpdateButton has to run before a click means anything: it stores the league on
 * show, looks up the race starter and sets the state that ButtonClick branches on. ButtonClick
 * leaves the delayed work to one of two routines, Launch or NoTickets, which hold _canClick false
 * while they wait. The sealed subclasses supply just the caption and the game type.
 */
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Runs;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Platform;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>A race button of the tourney window: it closes the window and starts a tourney run for a ticket.</summary>
public abstract class TourneyWindowRaceButtonBase : Component
{
    private const float SwitchWait = 1.5f; // real seconds, to show the player's league first
    private const float BeforeClose = 0.75f;
    private const float BeforeShop = 0.25f;

    private ITourneyRaceStarter? _raceButton;
    private ButtonState _buttonState;
    private ILeague? _currentLeague;
    private bool _canClick = true;

    public enum ButtonState
    {
        CanUse = 0,
        NoInternet = 1,
        NoTickets = 2,
    }

    public required Label Text { get; init; }
    public Image? Image { get; set; }
    public required SceneObject TicketObj { get; init; }

    /// <summary>Usable, then unusable.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public ButtonState State => _buttonState;

    protected abstract string Caption { get; }

    protected abstract GameType RaceType { get; }

    private Button Button => Owner.Require<Button>();

    public void UpdateButton(ILeague league)
    {
        (_canClick, Button.Interactable, _currentLeague) = (true, true, league);
        // The search covers inactive objects and is repeated on later updates only while nothing
        // has been found.
        _raceButton ??= Find.ByType<ITourneyRaceStarter>(includeInactive: true);
        Image ??= Owner.Get<Image>();
        if (Outside.Network.IsConnected)
        {
            // The gold balance is the ticket count here: 1 gives CanUse, 0 gives NoTickets. It is
            // read now and not at the click, so a changed balance shows only after another
            // UpdateButton.
            var hasTickets = PlayerStats.Instance.GoldCurrency > 0;
            _buttonState = hasTickets ? ButtonState.CanUse : ButtonState.NoTickets;
            Image?.Sprite = Sprites[hasTickets ? 0 : 1];
            Text.Text = hasTickets ? Caption : "NO TICKETS";
            TicketObj.SetActive(hasTickets);
        }
        else
        {
            TicketObj.SetActive(false);
            Image?.Sprite = Sprites[1];
            Text.Text = "NO INTERNET";
            _buttonState = ButtonState.NoInternet;
        }
    }

    public void ButtonClick()
    {
        if (!_canClick)
            return;
        // NoInternet has no case, so a click in that state does nothing.
        switch (_buttonState)
        {
            case ButtonState.CanUse:
                // Nothing in the launch switches this back on; the next UpdateButton does.
                Button.Interactable = false;
                var tourney = Find.ByType<Tourney>();
                // The league on show is compared by reference with the player's own. If they
                // differ, the window turns to the player's league and the launch waits 1.5
                // seconds; otherwise the wait is zero.
                if (tourney is not null && !ReferenceEquals(tourney.GetPlayerLeague(), _currentLeague))
                {
                    StartRoutine(Launch(SwitchWait));
                    tourney.ShowPlayerLeague();
                }
                else
                {
                    StartRoutine(Launch(0));
                }

                break;
            case ButtonState.NoTickets:
                StartRoutine(NoTickets());
                break;
        }
    }

    private static TourneyWindow? Window => Find.ByType<TourneyWindow>(includeInactive: true);

    private IEnumerable<Wait> Launch(float wait)
    {
        _canClick = false;
        yield return Wait.RealSeconds(wait);
        Window?.ClosePanel();
        _raceButton?.StartRace(fromTourney: true, RaceType);
        _canClick = true;
    }

    /// <summary>
    /// The shop opens one second after the routine starts: 0.75 before the window closes and 0.25
    /// after. The button stays interactable meanwhile, so _canClick alone holds off a second click.
    /// </summary>
    private IEnumerable<Wait> NoTickets()
    {
        _canClick = false;
        PlayerStats.Instance.NoTicketsEvent();
        UISound.Instance.Wrong();
        yield return Wait.RealSeconds(BeforeClose);
        Window?.ClosePanel();
        yield return Wait.RealSeconds(BeforeShop);
        Find.Require<IGarageLobby>().ShopPanel.Show(isTicketShop: true);
        _canClick = true;
    }
}

/// <summary>Starts a race against one rival.</summary>
public sealed class TourneyWindowRaceButton : TourneyWindowRaceButtonBase
{
    protected override string Caption => "RACE";

    protected override GameType RaceType => GameType.Race;
}

/// <summary>Starts a knockout.</summary>
public sealed class TourneyWindowKnockoutButton : TourneyWindowRaceButtonBase
{
    protected override string Caption => "KNOCKOUT";

    protected override GameType RaceType => GameType.RaceKnockout;
}
