/*
 * Drives the consent flow through a one-way state: NotStarted, Running, Completed. TryHandle
 * starts the flow, and its callback OnFlowFinished passes consent to the ads and then starts
 * analytics and attribution. IsHandled turns true only after both steps.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Services.Analytics;
using Torvane.Platform;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Consent;

namespace Torvane.Game.Services.Consent;

/// <summary>Runs the consent flow once at the start, and hands its result to ads, analytics and attribution.</summary>
public sealed class GDPRInitor : Component
{
    private FlowState _flowState;

    private enum FlowState
    {
        NotStarted,
        Running,
        Completed,
    }

    public bool IsHandled => _flowState == FlowState.Completed;

    public void TryHandle()
    {
        // Repeated calls do nothing, whether the flow is still running or already done.
        if (_flowState != FlowState.NotStarted)
            return;

        _flowState = FlowState.Running;
        UserConsentManager.Instance.StartFlow(OnFlowFinished, isGpp: false);
    }

    private static void TellAdMediation()
    {
        Outside.Ads.SetHasUserConsent(UserConsentManager.Instance.GdprConsent);
        Outside.Ads.SetDoNotSell(false);
    }

    private static void StartReporting()
    {
        AppMetricaActivationHandlerSetter.EnableDataSending();
        var attribution = new AppsFlyerAnalyticsInitializer(
            Resources.Load<AppsFlyerSettings>(AppsFlyerSettings.ResourceName), AppsFlyerInitializer.Instance);
        // The instance is registered before it is initialised, so code that runs during
        // initialisation can already find it.
        AppsFlyerAnalyticsInitializer.SetInstance(attribution);
        attribution.InitializeSafety();
    }

    private void OnFlowFinished()
    {
        Log.Guard(TellAdMediation);
        Log.Guard(StartReporting);
        // Set last, so whoever polls IsHandled does not go on before both handovers have returned.
        _flowState = FlowState.Completed;
    }
}
