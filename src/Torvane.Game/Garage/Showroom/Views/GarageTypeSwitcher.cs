/*
 * Switches the menu's two animators between the lobby and the garage. ToLobby and ToGarage both go
 * through Switch, which plays sounds for a real change and puts the animators straight into their
 * states when the view is already current. OnEnabled uses that second case to restore the view
 * after the object has been disabled. While enabled, it also moves the cars panel on the unlock
 * panel's events.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>Switches the menu between the lobby and the garage.</summary>
public sealed class GarageTypeSwitcher : GarageWidget
{
    /// <summary>
    /// These strings must match the parameter and state names in the animators.
    /// </summary>
    public const string ShownParameter = "IsShowed";
    public const string UnlockPanelParameter = "UnlockPanelShowed";
    public const string ShownState = "Showed";
    public const string HiddenState = "Hided";

    /// <summary>The view on show. The menu starts with the lobby's look.</summary>
    public enum UiTypeID
    {
        /// <summary>
        /// Holds until the first switch; OnEnabled then leaves both animators alone.
        /// </summary>
        Start = 0,
        Lobby = 1,
        Garage = 2,
    }

    public required Garage_CarUnlockPanel UnlockPanel { get; init; }

    public required Animator LobbyAnimator { get; init; }

    public required Animator GarageAnimator { get; init; }

    public required Button GarageButton { get; init; }

    public required Button LobbyButton { get; init; }

    public UiTypeID CurrentTypeID { get; private set; }

    public bool ShowsGarage => CurrentTypeID == UiTypeID.Garage;

    public void ToLobby()
    {
        Switch(UiTypeID.Lobby, LobbyAnimator, GarageAnimator);
        if (garageMenu.SkinMode)
            garageMenu.CarSkinsPanel.CloseButton();
        // A car that was only being looked at gives way to the car in use when the garage is left.
        if (GarageMenu.SelectedCar != GarageMenu.UsingCar)
            garageMenu.ReturnToUsingCar();
    }

    public void ToGarage()
    {
        Switch(UiTypeID.Garage, GarageAnimator, LobbyAnimator);
        garageMenu.ForceChangeVipToggle(GarageMenu.SelectedCar!);
    }

    public void OpenCyberInfo() => OpenMode(GameType.Cyber);

    public void OpenTourneyInfo() => OpenMode(GameType.Tournament);

    /// <summary>
    /// The parameter is false while the unlock panel has something to show, and true once AllHided
    /// is raised.
    /// </summary>
    public void MoveCarsPanelUp() => GarageAnimator.SetBool(UnlockPanelParameter, false);

    public void MoveCarsPanelDown() => GarageAnimator.SetBool(UnlockPanelParameter, true);

    protected override void OnCreated()
    {
        GarageButton.AddListener(ToGarage);
        LobbyButton.AddListener(ToLobby);
        // No view has been chosen yet, so the lobby's look is set directly, without the sounds of
        // Switch.
        LobbyAnimator.SetBool(ShownParameter, true);
    }

    protected override void OnEnabled()
    {
        // Asking for the current view again makes Switch replay its states silently.
        if (CurrentTypeID == UiTypeID.Garage)
            ToGarage();
        else if (CurrentTypeID == UiTypeID.Lobby)
            ToLobby();
        UnlockPanel.ShowSomething += MoveCarsPanelUp;
        UnlockPanel.AllHided += MoveCarsPanelDown;
    }

    protected override void OnDisabled()
    {
        UnlockPanel.ShowSomething -= MoveCarsPanelUp;
        UnlockPanel.AllHided -= MoveCarsPanelDown;
    }

    private void Switch(UiTypeID view, Animator shown, Animator hidden)
    {
        // Play jumps to the state without waiting for a transition; the parameters set below then
        // keep the animators there.
        if (CurrentTypeID == view)
        {
            shown.Play(ShownState);
            hidden.Play(HiddenState);
        }
        else
        {
            UISound.Instance.Click();
            UISound.Instance.Whoosh();
        }

        shown.SetBool(ShownParameter, true);
        hidden.SetBool(ShownParameter, false);
        CurrentTypeID = view;
    }

    private void OpenMode(GameType mode)
    {
        // Going to the lobby first closes the skins view and deals with a car not in use before
        // the mode's button is clicked.
        ToLobby();

        // A mode whose button the lobby holds back (the cyber event, for now) has nothing to open.
        if (garageMenu.RunBtn.GetModeButton(mode) is { IsShowed: true } button)
            button.Click();
    }
}
