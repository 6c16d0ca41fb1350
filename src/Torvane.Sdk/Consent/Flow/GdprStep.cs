/*
 * Holds the flow at the terms window while the version in the settings differs from the one
 * accepted in the context. DoStep awaits the manager's window and only then reads
 * LastGdprUnityAccepted, which tells how that window ended.
 */
using System.Threading.Tasks;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>Shows the terms and privacy window until their current version has been accepted.</summary>
public class GdprStep : BaseStep
{
    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Note("Gdpr step started");
        Note($"Terms & Privacy version: {settings.TermsPrivacyVersion}");
        if (context.IsTermsPrivacyVersionMatch(settings.TermsPrivacyVersion))
        {
            Note("Found GDPR consent, skip the step.");
            return;
        }

        Note("This Terms & Privacy version has not been accepted; starting the GDPR window flow.");
        context.SetGdprShownThisTime();
        await UserConsentManager.Instance.ShowGdprUnityUI(fromSettings: false);
        // Without acceptance the version stays unmatched, so the window opens again when the step
        // next runs.
        if (UserConsentManager.Instance.LastGdprUnityAccepted)
            context.SaveTermsPrivacyVersion(settings.TermsPrivacyVersion);
        else
            Note("GDPR window was closed without acceptance; Terms & Privacy version not saved.");
    }
}
