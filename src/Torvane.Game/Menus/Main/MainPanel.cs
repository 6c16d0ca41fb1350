/*
 * Sets up the menu scene, answers its buttons and decides when they may act. OnCreated resets what
 * a run left behind, collects the menu windows and subscribes to profile and mission events.
 * OnStart then runs StartUp, which waits for the settings to load, applies them, makes any RHD
 * offer and hands over to MainMenuStartUp. CanUseBattons and CanUseGararageButtons both read
 * isRunGame and _windows, so an accepted start shuts both gates. OnDestroyed removes the handlers
 * from sources outside this panel.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Missions.Events;
using Torvane.Game.Missions.Progress;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Menus.Main;

/// <summary>The menu screen: its top bar, its gates for other buttons, and the start of every run.</summary>
public sealed partial class MainPanel : Component, IGarageLobby, ILoaderBackdrop, ILevelRunner
{
    public const string ShowClip = "MainPanel_Show";
    public const string HideClip = "MainPanel_Hide";

    public const int MissionsButtonIndex = 1;

    /// <summary>
    /// Filled once in OnCreated, inactive windows included; a window created later is not seen by
    /// the gates.
    /// </summary>
    private List<IMenuWindow> _windows = [];
    private ICyberPanel? _cyberPanel;
    private ISubscribeBanner? _subscribeBanner;
    /// <summary>
    /// The tap is subtracted before the test: three taps leave 2, 1 and 0, and the fourth leaves
    /// -1, which passes.
    /// </summary>
    private int _debuggerCount = 3;

    /// <summary>Asks for the missions button and the settings button to be switched on or off.</summary>
    public event Action<bool, bool>? SetEnableToUpButons;

    public required CurrencyPanel CurrencyPanel { get; init; }
    public required PlayerSetting_Panel PlayerSetting { get; init; }
    public required Settings_Panel settings_Panel { get; init; }
    public required ShopPanel ShopPanel { get; init; }
    public required NoAds_Panel NoAds_Panel { get; init; }

    IAdMessage ILobbyPanel.AdMessage => NoAds_Panel;
    public required Button SettingsButton { get; init; }
    public MissionsEntry? Missions { get; init; }

    public bool IsMissionsWindowOpen => Missions is { Window.IsOpen: true };

    IMissionsWindow? IGarageLobby.MissionsWindow => Missions?.Window;

    /// <summary>
    /// Searched with inactive objects included, since the garage can be switched off while a window
    /// covers the whole menu.
    /// </summary>
    private GarageMenu Garage => field ??= Find.ByType<GarageMenu>(includeInactive: true)!;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    /// <summary>Whether the menu's buttons may answer.</summary>
    public bool CanUseBattons() => !isRunGame && !_windows.Exists(window => window.BlocksAllButtons);

    /// <summary>The stricter gate, for the garage and the mode buttons: no window may be open.</summary>
    public bool CanUseGararageButtons() =>
        !isRunGame
        && !settings_Panel.IsOpened
        && !ShopPanel.Owner.ActiveSelf
        && !PlayerSetting.Owner.ActiveSelf
        && !_windows.Exists(window => window.IsOpen);

    public void SetUpButtonsStatus(bool missions, bool settings) => SetEnableToUpButons?.Invoke(missions, settings);

    public void MenuButton(int index)
    {
        // Other indexes do nothing, and nor does the missions index when the gate is shut or there
        // is no window. The button works as a toggle only because an open window need not block
        // all buttons.
        if (index != MissionsButtonIndex || !CanUseBattons() || Missions?.Window is not { } window)
            return;

        if (window.IsOpen)
        {
            window.Close();
            Garage.UpdateGarageBtns();
            return;
        }

        AnalyticsEventSender.Send(new PressMissionButtonEvent());
        window.Open();
        CloseShop();
    }

    public bool NeedShowRHDBanner() => FirebaseParameters.UseRHD && !GameSettings.RhdPopupShown;

    public void ShowRhdPanel()
    {
        if (Find.ByType<IRhdPanel>(includeInactive: true) is not { } panel)
            return;

        // Marked as shown only once a panel is found, so a menu without one leaves the offer
        // pending.
        GameSettings.RhdPopupShown = true;
        panel.Open();
    }

    /// <summary>Counts taps; the fourth and every later one opens the debug panel.</summary>
    public void ShowDebugger()
    {
        if (--_debuggerCount < 0)
            Find.ByType<IDebugPanel>(includeInactive: true)?.ShowOptions();
    }

    protected override void OnCreated()
    {
        // A run can leave time standing, and the start of the next one waits in scaled time.
        GameTime.Scale = 1f;
        // GameRun is static, so without this reset an earlier start would still count as accepted
        // in the new scene.
        GameRun = false;
        CameraSwitch(MenuCamera.Garage);
        _windows = Find.AllByType<IMenuWindow>(includeInactive: true);
        _cyberPanel = _windows.OfType<ICyberPanel>().FirstOrDefault();

        PlayerStats.Instance.CurrencyChanged += TicketsVisual;
        PlayerStats.Instance.NoTickets += NoTicketAnim;
        SetEnableToUpButons += SetEnableToUpMenuButtons;
        MissionManager.IsLoaded += MissionLoaded;
        ConditionsProgress.TrackedMissionComplete += MissionLoaded;
        // Called by hand because the event reports only later changes; this fills the label and
        // checks the timer at once.
        TicketsVisual(PlayerStats.Instance.GoldCurrency, Currency.Gold);
        ShopPanel.Owner.SetActive(false);
        if (FirebaseParameters.CyberReopenAfterDriving && LevelManager.GameType == GameType.Cyber)
            _cyberPanel?.Show();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroyed()
    {
        // These events are reached through static members, so a handler left on them could still
        // call this panel after its end. SetEnableToUpButons is the panel's own event and needs no
        // removal.
        PlayerStats.Instance.CurrencyChanged -= TicketsVisual;
        PlayerStats.Instance.NoTickets -= NoTicketAnim;
        MissionManager.IsLoaded -= MissionLoaded;
        ConditionsProgress.TrackedMissionComplete -= MissionLoaded;
        _subscribeBanner?.BannerClose -= ShowRhdPanel;
    }

    private IEnumerable<Wait> StartUp()
    {
        Clips.Play(ShowClip);
        settings_Panel.Owner.SetActive(false);
        // The switches and the RHD check below both read stored settings, so neither may run
        // before loading is done.
        while (!GameSettings.IsLoaded)
            yield return Wait.Frame;

        LoadSettings();
        if (NeedShowRHDBanner())
            OfferRhd();

        MainMenuStartUp.Instance.StartUp();
    }

    // A player who is not a VIP sees the VIP offer first, where the menu has one.
    private void OfferRhd()
    {
        _subscribeBanner = VIP.Instance.IsEnabled ? null : Find.ByType<ISubscribeBanner>();
        // With no banner to wait for, because the player is a VIP or none was found, the RHD panel
        // opens now; otherwise it opens when the banner closes.
        if (_subscribeBanner is null)
            ShowRhdPanel();
        else
            _subscribeBanner.BannerClose += ShowRhdPanel;
    }

    private void CloseShop()
    {
        if (ShopPanel.Owner.ActiveSelf)
            ShopPanel.Close();
    }

    private void MissionLoaded() => Missions?.ShowWhetherRewardWaits();

    private void SetEnableToUpMenuButtons(bool missions, bool settings)
    {
        MissionLoaded();
        Missions?.Button.Interactable = missions;
        SettingsButton.Interactable = settings;
    }
}
