using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The SDK's own privacy screens: it opens one at a time, and holds the game while some are open.</summary>
public sealed class GDPRUI : AutoSingletonMono<GDPRUI>
{
    /// <summary>Whether a screen holds the game, in which case a run leaves the time scale to it.</summary>
    public static bool Showing { get; private set; }

    /// <summary>Raised with true when a screen holds the game and with false when it lets go.</summary>
    public static event Action<bool>? PauseChanged;

    public required UIInitialGDPR InitialScreen { get; init; }
    public required UIWarningGDPR WarningScreen { get; init; }
    public required UISupportBannerGDPR SupportBanner { get; init; }
    public required UIDidNotSharePanelGDPR LastScreen { get; init; }
    public required UISettingsPanelGDPR SettingsPanelOff { get; init; }
    public required UISettingsPanelGDPROn SettingsPanelOn { get; init; }
    public required UIDeleteGDPR DeletePanel { get; init; }

    public static void PauseGame()
    {
        GameTime.Scale = 0f;
        Showing = true;
        PauseChanged?.Invoke(true);
    }

    public static void ResetTime()
    {
        GameTime.Scale = 1f;
        Showing = false;
        PauseChanged?.Invoke(false);
    }

    /// <summary>Lets the game go and hides every screen but the support banner.</summary>
    public void DeactivateAllScreens()
    {
        ResetTime();
        foreach (var screen in (Component[])[InitialScreen, WarningScreen, LastScreen, SettingsPanelOn,
                     SettingsPanelOff, DeletePanel])
        {
            screen.Owner.SetActive(false);
        }
    }

    public void ActivateInitialScreen()
    {
        DeactivateAllScreens();
        PauseGame();
        InitialScreen.Owner.SetActive(true);
    }

    public void ActivateFirstConsentScreen() => ActivateInitialScreen();

    public void ActivateWarningScreen(bool adOption, bool analyticOption, bool isForFirstConsent)
    {
        DeactivateAllScreens();
        (WarningScreen.AdConsentGiven, WarningScreen.AnalyticConsentGiven, WarningScreen.IsForFirstConsent) =
            (adOption, analyticOption, isForFirstConsent);
        WarningScreen.Owner.SetActive(true);
    }

    /// <summary>The panel that matches this run's answer: the one for sharing only after a yes to ads.</summary>
    public void ActivateSettingsPanel()
    {
        DeactivateAllScreens();
        var sharing = GDPR.Instance.SessionConsentResult is { AdsConsent: true };
        (sharing ? SettingsPanelOn.Owner : SettingsPanelOff.Owner).SetActive(true);
    }

    public void ActivateLastScreen(bool adConsent, bool analyticsConsent)
    {
        DeactivateAllScreens();
        PauseGame();
        (LastScreen.AdConsentGiven, LastScreen.AnalyticConsentGiven) = (adConsent, analyticsConsent);
        LastScreen.Owner.SetActive(true);
    }

    public void ActivateDeleteScreen()
    {
        DeactivateAllScreens();
        PauseGame();
        DeletePanel.Owner.SetActive(true);
    }

    public void ActivateSupportBanner() => SupportBanner.Owner.SetActive(true);

    public void ActivateLearnMoreScreen() => DeactivateAllScreens();

    public void ActivateConsentScreen() => DeactivateAllScreens();

    public void ActivatePartnersPanel(bool toAnalytics) => DeactivateAllScreens();

    public void ActivateAccessModifyScreen(bool adsConsent, bool analyticsConsent) => DeactivateAllScreens();

    public void ActivatePopup(string title, string desc) { }

    public void ShowPopup(string title, string desc) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.KeepAcrossScenes();
    }
}
