using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Main;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;
using Torvane.Platform;

namespace Torvane.Game.Menus.Modes;

/// <summary>
/// A mode's button in the lobby: the career level at which the mode opens, its state, a bar that fills towards the
/// unlock, and a popup that says why it cannot be used.
/// </summary>
public abstract class GameMode_Button : Component, IModeButton
{
    public const string PopupClip = "button_no_ads_show_instant";
    public const string NoClip = "ModeButton_No";

    private const float PopupRise = 2.75f; // alpha per second of physics steps
    private const float PopupFall = 1.5f;
    private const float PopupSeconds = 1.5f; // real
    private const float BeforeShop = 0.35f; // real seconds

    private Routine? _popup;

    /// <summary>What a mode's button can do now.</summary>
    public enum ButtonState
    {
        /// <summary>The mode is not reached yet, or not yet taken up.</summary>
        Locked = 0,

        /// <summary>The unlock level is reached; the button's redraw refines this.</summary>
        Unlocked = 1,
        NoInternet = 2,
        NoTickets = 3,
        CanUse = 4,
    }

    /// <summary>
    /// The career progress that the buttons last showed, from the progress at launch on: the menu finds what has been
    /// unlocked since.
    /// </summary>
    public static int ShownLevelsProgress { get; set; }

    public required GameType Type { get; init; }

    /// <summary>The tile's pieces that the button draws on.</summary>
    public required ModeButtonFace Face { get; init; }
    public GameMode_Button_ProgressBar? ProgressBar => Face.ProgressBar;
    public Image ButtonImage => Face.ButtonImage;
    public SceneObject? TicketIMG => Face.TicketIMG;
    public Label NameTXT => Face.NameTXT;

    /// <summary>The picture that names the mode in its popup.</summary>
    public Sprite? ModeIcon => Face.ModeIcon ?? ButtonImage.Sprite;

    /// <summary>The popup bubble, with a <see cref="CanvasGroup"/> and the clip <see cref="PopupClip"/>.</summary>
    public SceneObject Popup => Face.Popup;
    public Label PopupTXT => Face.PopupTXT;
    public Image PopubICO => Face.PopubICO;

    /// <summary>Plays <see cref="NoClip"/>.</summary>
    public ClipPlayer Animation => Face.Animation;

    /// <summary>The career level at which the mode opens.</summary>
    public int LevelsToUnlock { get; private set; }
    public ButtonState CanUse { get; set; }
    public bool IsShowed { get; private set; }

    public abstract StartupActionType Banner { get; }

    GameType IModeButton.GameType => Type;

    bool IModeButton.CanUse => CanUse == ButtonState.CanUse;

    protected MainPanel mainPanel => field ??= Find.Require<MainPanel>();

    protected static int CareerProgress => JobManager.Progress;

    public static int UnlockLevelOf(GameType type) => type switch
    {
        GameType.Endless => FirebaseParameters.EndlessUnlockLevel,
        GameType.Race => FirebaseParameters.RaceUnlockLevel,
        GameType.Tournament => FirebaseParameters.TourneyUnlockLevel,
        GameType.Cyber => FirebaseParameters.CyberUnlockLevel,
        GameType.Heist => FirebaseParameters.HeistUnlockLevel,
        _ => 0,
    };

    /// <summary>Redraws the button for the car that is selected.</summary>
    public abstract void UpdateButton(CarProps? car);

    public abstract void Click();

    public abstract void StartFromBanner();

    public virtual void UpdateWhenUnlock()
    {
    }

    /// <summary>The garage start button asks this as it changes; the buttons stay where they are.</summary>
    public void ShowHideAnim(bool show)
    {
    }

    public void TicketsChangedUpdate(int amount, Currency currency) => UpdateButton(GarageMenu.SelectedCar);

    /// <summary>Shows the popup; without a text, one that says why the button cannot be used now.</summary>
    public void ShowPopup(Sprite? icon, string? text = null)
    {
        if (Popup.ActiveSelf)
            return;

        UISound.Instance.Wrong();
        PopupTXT.Text = text ?? ReasonText();
        PopubICO.Sprite = icon;
        _popup?.Stop();
        _popup = StartRoutine(PopupRoutine());
    }

    /// <summary>A press that needs a ticket that the player lacks.</summary>
    public void ReactToNoTickets()
    {
        UISound.Instance.Wrong();
        StartRoutine(NoTicketsWaiter());
    }

    public IEnumerable<Wait> NoTicketsWaiter()
    {
        PlayerStats.Instance.NoTicketsEvent();
        Animation.Play(NoClip);
        yield return Wait.RealSeconds(BeforeShop);
        mainPanel.ShopPanel.Show(isTicketShop: true);
    }

    /// <summary>Decides the state as the menu starts, and animates the bar when the career has just moved.</summary>
    public void StartStep()
    {
        if (Type == GameType.Unknown)
            return;

        var (progress, last) = (CareerProgress, ShownLevelsProgress);
        if (progress < LevelsToUnlock)
        {
            (CanUse, NameTXT.Text) = (ButtonState.Locked, "LOCKED");
            if (Type is not (GameType.Cyber or GameType.Race or GameType.Tournament or GameType.Endless))
                return;
            if (last == progress)
                ProgressBar?.SetDeffaultState(0);
            else
                AnimateBar(progress);
            UpdateButton(GarageMenu.SelectedCar);
            return;
        }

        switch (Type)
        {
            case GameType.Cyber or GameType.Race when IsTakenUp || last == progress:
                ProgressBar?.SetDeffaultState(0);
                CanUse = ButtonState.Unlocked;
                UpdateButton(GarageMenu.SelectedCar);
                break;
            case GameType.Cyber or GameType.Race:
                if (Type == GameType.Cyber)
                    MainMenuStartUp.Instance.AddAction(StartupActionType.CyberBanner);
                CanUse = ButtonState.Locked;
                AnimateBar(progress);
                break;
            case GameType.Tournament or GameType.Endless:
                CanUse = ButtonState.Unlocked;
                ProgressBar?.SetDeffaultState(0);
                break;
            case GameType.Heist:
                CanUse = ButtonState.CanUse;
                UpdateButton(GarageMenu.SelectedCar);
                break;
        }
    }

    /// <summary>Whether the player has taken the mode up, which a first press past its level does.</summary>
    protected virtual bool IsTakenUp => false;

    protected override void OnCreated()
    {
        IsShowed = true;
        if (Type == GameType.Unknown)
            return;

        Popup.SetActive(false);
        ProgressBar?.Link(this);
        LevelsToUnlock = UnlockLevelOf(Type);
    }

    protected override void OnStart() => StartStep();

    protected override void OnEnabled()
    {
        PlayerStats.Instance.CurrencyChanged += TicketsChangedUpdate;
        GarageMenu.UpdateGarage_UI += UpdateButton;
        Popup.SetActive(false);
    }

    protected override void OnDisabled()
    {
        PlayerStats.Instance.CurrencyChanged -= TicketsChangedUpdate;
        GarageMenu.UpdateGarage_UI -= UpdateButton;
    }

    private void AnimateBar(int progress)
    {
        ProgressBar?.SetDeffaultState(-1);
        ProgressBar?.VisualiseProgressBar();
        ShownLevelsProgress = progress;
    }

    private string ReasonText()
    {
        var text = "";
        if (CanUse == ButtonState.Locked)
        {
            var name = Type == GameType.Tournament ? "Tourney" : $"{Type}";
            text = $"{name}   mode   will   be   available   in   <color=#FFB500>{LevelsToUnlock - CareerProgress}"
                + "</color>   levels";
        }

        if (CanUse == ButtonState.NoInternet || !Outside.Network.IsConnected)
            text = "No   internet   connection";
        return text;
    }

    private IEnumerable<Wait> PopupRoutine()
    {
        var group = Popup.Require<CanvasGroup>();
        group.Alpha = 0f;
        Popup.SetActive(true);
        Popup.Get<ClipPlayer>()?.Play(PopupClip);
        while (group.Alpha < 1f)
        {
            group.Alpha = MathF.Min(group.Alpha + GameTime.PhysicsStep * PopupRise, 1f);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.RealSeconds(PopupSeconds);
        while (group.Alpha > 0f)
        {
            group.Alpha = MathF.Max(group.Alpha - GameTime.PhysicsStep * PopupFall, 0f);
            yield return Wait.PhysicsStep;
        }

        Popup.SetActive(false);
    }
}
