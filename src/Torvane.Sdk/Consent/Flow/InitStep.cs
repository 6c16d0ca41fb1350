/*
 * Settles the consent status on which the form's step waits. DoStep refreshes the country list and
 * the region, then either sets NotRequired with a fixed Firebase consent, in GPP mode or where the
 * region needs no form, or asks the provider. In that case the callback OnInformationUpdated
 * writes to the shared context while AskProvider watches it once a frame, up to its limit.
 */
using System.Threading.Tasks;
using Torvane.Platform;
using Torvane.Platform.Consent;
using Torvane.Sdk.Consent.Regions;
using Torvane.Sdk.Consent.Signals;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>Finds out, beside the other steps, whether this player needs the consent form.</summary>
public sealed class InitStep : BaseStep
{
    public const float MaxTimeWaitingInit = 15f; // seconds

    private bool _timedOut;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        _timedOut = false;
        context.SaveVersionOfUcmAsCurrent();
        // Both tasks are started before either is awaited, so their times overlap: an update of 3
        // s beside a lookup of 5 s costs about 5 s, not 8.
        var (countries, lookup) = (settings.UpdateCountries(), RegionCode.Get());
        await countries;
        var region = await lookup;
        Note($"Region is: {region}");

        if (context.IsGpp)
        {
            Note("GPP mode: CMP initialization skipped, consent signals denied, analytics collection enabled.");
            DoWithoutForm(context, granted: false);
        }
        else if (!context.CmpEverShown && !settings.IsCmpRequiredForCountry(region))
        {
            Note($"Module decided, that CMP not required! Region is: {region}");
            DoWithoutForm(context, granted: true);
        }
        else
        {
            await AskProvider(context);
        }

        // This has to follow the provider's answer or timeout, because it overrides the status
        // they left. After a timeout the error flag stays set, and CmpStep then falls back on the
        // stored consent.
        if (!context.IsGpp && context.CmpEverShown)
        {
            Note("CMP was shown once, so we'll skip showing cmp!");
            context.CmpConsentStatus = ConsentStatus.Obtained;
            FirebaseConsentManager.ApplyConsentFromUmp();
        }
    }

    private static void DoWithoutForm(UserConsentContext context, bool granted)
    {
        context.CmpConsentStatus = ConsentStatus.NotRequired;
        FirebaseConsentManager.SetConsent(granted);
    }

    private async Task AskProvider(UserConsentContext context)
    {
        Outside.Consent.UpdateInformation(error => OnInformationUpdated(context, error));
        if (await FrameWait.Until(() => !context.IsCmpUndecided, MaxTimeWaitingInit))
            return;

        // Makes OnInformationUpdated drop a late answer, which could otherwise change the status
        // after the flow has moved on.
        _timedOut = true;
        Fail(context, "Init step timed out waiting for the consent SDK's answer.");
    }

    private void OnInformationUpdated(UserConsentContext context, string? error)
    {
        if (_timedOut)
        {
            Note("The consent SDK answered after the time limit, ignoring.");
            return;
        }

        if (error is not null)
        {
            Note($"Error updating consent information: {error}");
            context.CmpInitializationError = true;
            return;
        }

        // Unknown leaves the context's status untouched. Any other answer counts as a need for the
        // form: NotRequired from the provider becomes Required if the form was never shown, and
        // Obtained if it was.
        var status = Outside.Consent.Status;
        if (status is ConsentStatus.NotRequired or ConsentStatus.Obtained)
        {
            Note("Force init CMP, since region is not EU&UK but require CMP in setup.");
            Note($"Result from provider is {status}");
        }
        else
        {
            Note($"CMP consent status received from provider: {status}");
        }

        // After a recent answer Required must never be seen, not for one frame: the form's step would act on it.
        if (status != ConsentStatus.Unknown)
            context.CmpConsentStatus = context.CmpEverShown ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
