using System;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Core;

using ConsentResult = global::Torvane.Sdk.Consent.Screens.SessionConsentResult;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Holds the privacy screens' answer for this run and hands it to whoever waits for it.</summary>
public sealed class GDPR : AutoSingleton<GDPR>
{
    private Action<ConsentResult>? _completeAction;

    /// <summary>Empty until the player answers; it is kept in memory only.</summary>
    public ConsentResult? SessionConsentResult { get; private set; }

    public void GiveConsent(bool adsConsent)
    {
        var result = new ConsentResult(NeedsConsent: true, AdsConsent: adsConsent);
        SessionConsentResult = result;
        var waiting = _completeAction;
        _completeAction = null;
        waiting?.Invoke(result);
    }

    /// <summary>Answers at once when there is a result already, else with the next one.</summary>
    public void Start(string userAdvertisingId, Action<ConsentResult> onComplete)
    {
        if (SessionConsentResult is { } result)
            onComplete(result);
        else
            _completeAction = onComplete;
    }

    public void OnGDPRShowed() => ZorpAnalytics.Instance.LogGenericEvent("gdpr_consent_screen_show");

    /// <summary>For a game that passes the consent manager's answer on to the SDK.</summary>
    public void OnGDPRHandled(UserConsentManager consentManager)
    {
        Log.Info("User consent HasUserConsent");
        OnGDPRShowed();
        GiveConsent(consentManager.GdprConsent);
        Log.Info("[ATE][Zorp][CM]: Set true");
        GDPRUI.ResetTime();
        AppsFlyerAnalyticsInitializer.Instance?.InitializeSafety();
    }

    public void OnSetConsentSuccess() => ZorpLog.Debug("GDPRSetConsent success");

    public void OnSetConsentError() => ZorpLog.Debug("GDPRSetConsent failed");
}
