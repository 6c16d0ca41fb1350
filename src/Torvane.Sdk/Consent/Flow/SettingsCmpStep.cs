/*
 * Lets the player change the consent from the settings, one form at a time. DoStep claims a flag
 * shared by all instances, AskPlayer loads the form and then shows the privacy options, and each
 * failure goes through Fail, whose error flag decides whether the answer is recorded at the end.
 */
using System.Threading.Tasks;
using Torvane.Platform;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>Shows the privacy options from the settings. Their answers reach analytics at the next start.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    public const float MaxTimeWaitingFormLoad = 20f; // seconds

    private static bool _isShowing;

    public override bool IsStepReadyToDo(UserConsentContext context) => Outside.Consent.ArePrivacyOptionsRequired;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // No await lies between this test and the claim below, so two calls on the same thread
        // cannot both pass.
        if (_isShowing)
        {
            Note("Another instance of CMP settings is showing, or preparing to show!");
            return;
        }

        _isShowing = true;
        try
        {
            await AskPlayer(context);
        }
        finally
        {
            // Released even if AskPlayer throws, or no later call could show the form in this run.
            _isShowing = false;
        }

        Note("Settigns cmp is finished");
        ApplyConsent(context);
    }

    private static async Task AskPlayer(UserConsentContext context)
    {
        Note("Show CMP from settings!");
        var loading = FormLoad.Await(
            MaxTimeWaitingFormLoad, lateNote: "Privacy options form Load callback fired after timeout, ignoring.");
        Note("Waiting for CMP consent.");

        var load = await loading;
        if (load.TimedOut)
            Fail(context, "Settings CMP form load timed out.");
        else if (load.Form is null)
            Fail(context, $"Error loading privacy options form: {load.Error}");
        else if (await FormLoad.AwaitClosing(Outside.Consent.ShowPrivacyOptions) is { } error)
            Fail(context, $"Error showing privacy options form: {error}");
    }
}
