/*
 * Passes consent to the analytics service, either as given by the caller or as read from the
 * consent form's purposes. When the service reports that it is not ready, by an
 * InvalidOperationException, the same call is queued in a RetryLoop and repeated with the same
 * arguments. Other exceptions are logged and not retried, and a missing service ends the call at
 * once. Signals and collection have separate loops.
 */
using System;
using Torvane.Platform;
using Torvane.Platform.Consent;

namespace Torvane.Sdk.Consent.Signals;

/// <summary>
/// Turns the player's consent into the analytics service's four signals. It works without that service too, and keeps
/// trying for a minute while the service is not ready.
/// </summary>
public static class FirebaseConsentManager
{
    private const string Service = "Analytics";
    private const string Tag = $"[{Service} Consent Manager] ";

    /// <summary>
    /// A RetryLoop holds one pending call, the latest. With a shared loop, a waiting collection
    /// call would replace waiting signals, or the reverse.
    /// </summary>
    private static readonly RetryLoop SignalsRetry = new($"{Tag}Gave up waiting for {Service} after 60s.");

    private static readonly RetryLoop CollectionRetry =
        new($"{Tag}Gave up waiting for {Service} to enable analytics collection after 60s.");

    /// <summary>
    /// Each read looks the service up again and logs a warning when there is none.
    /// </summary>
    public static bool FirebaseAvailable => FindService() is not null;

    public static void SetConsent(bool granted) => SetConsentSignals(granted, granted, granted, granted);

    /// <summary>Collection goes on whatever the signals are: they alone decide what may be stored.</summary>
    public static void SetConsentSignals(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalization)
    {
        if (FindService() is not { } service)
        {
            UserConsentManager.Log($"{Tag}{Service} not found!");
            return;
        }

        try
        {
            service.SetConsent(new ConsentSignals(analyticsStorage, adStorage, adUserData, adPersonalization));
            // Once these signals are through, an older call still waiting must go, or its retry
            // would overwrite them with outdated answers.
            SignalsRetry.Cancel();
            UserConsentManager.Log($"{Tag}Consent signals applied: analytics={analyticsStorage} adStorage={adStorage} "
                + $"adUserData={adUserData} adPersonalization={adPersonalization}");
            service.SetCollectionEnabled(true);
        }
        catch (InvalidOperationException)
        {
            UserConsentManager.LogWarning($"{Tag}{Service} not yet initialized. Will retry automatically.");
            // The retry runs this whole method again. If the service is still not ready, it lands
            // here once more, and that rescheduling keeps the loop going, one attempt a second up
            // to 60.
            SignalsRetry.Schedule(() =>
            {
                UserConsentManager.Log($"{Tag}Applying pending consent after {Service} init.");
                SetConsentSignals(analyticsStorage, adStorage, adUserData, adPersonalization);
            });
        }
        catch (Exception error)
        {
            UserConsentManager.LogError($"{Tag}Failed to set consent: {error}");
        }
    }

    /// <summary>
    /// Runs the waiting signals now instead of at the next tick; does nothing when none wait.
    /// </summary>
    public static void ApplyPendingConsent() => SignalsRetry.RunPending();

    /// <summary>Applies what the player answered in the consent form.</summary>
    public static void ApplyConsentFromUmp()
    {
        var purposes = ReadPurposes();
        // Empty also stands for a failed read, as ReadPurposes returns "" then. The signals stay
        // as they were, so a missing answer is not taken for a refusal.
        if (purposes == "")
        {
            UserConsentManager.Log($"{Tag}{ConsentPurposes.Key} is empty, skipping consent apply.");
            return;
        }

        var (storage, personalisedAds) = ConsentPurposes.Parse(purposes);
        UserConsentManager.Log(
            $"{Tag}{ConsentPurposes.Key}: {purposes}, purpose1={storage}, purpose4={personalisedAds}");
        // Personalised ads need storage as well: storage yes and ads no gives true, true, true,
        // false, while storage no and ads yes gives four times false.
        SetConsentSignals(storage, storage, storage, storage && personalisedAds);
    }

    /// <summary>
    /// A later successful SetConsentSignals turns collection on again, whatever was set here.
    /// </summary>
    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        if (FindService() is not { } service)
            return;

        try
        {
            service.SetCollectionEnabled(enabled);
            CollectionRetry.Cancel();
            UserConsentManager.Log($"{Tag}Analytics collection enabled: {enabled}");
        }
        catch (InvalidOperationException)
        {
            UserConsentManager.LogWarning(
                $"{Tag}{Service} not yet initialized. Will retry enabling analytics collection.");
            CollectionRetry.Schedule(() => SetAnalyticsCollectionEnabled(enabled));
        }
        catch (Exception error)
        {
            UserConsentManager.LogError($"{Tag}Failed to set analytics collection: {error}");
        }
    }

    private static IAnalyticsConsent? FindService()
    {
        if (Outside.AnalyticsConsent is null)
            UserConsentManager.LogWarning($"{Tag}{typeof(IAnalyticsConsent)} type not found in loaded assemblies.");
        return Outside.AnalyticsConsent;
    }

    private static string ReadPurposes()
    {
        try
        {
            return Outside.Consent.Purposes;
        }
        catch (Exception error)
        {
            UserConsentManager.LogError(
                $"{Tag}Failed to read {ConsentPurposes.Key} from Android SharedPreferences: {error}");
            return "";
        }
    }
}
