/*
 * Shows the consent form and records its answer. DoStep waits until the initialisation has settled
 * the status in the shared UserConsentContext, then tests the reasons to skip in turn, and only
 * Required without an error reaches AskPlayer. That method loads the form, shows it and waits
 * until the close callback, OnFormClosed, has written the new status to the context. Firebase gets
 * the consent after that.
 */
using System.Threading.Tasks;
using Torvane.Platform;
using Torvane.Platform.Consent;
using Torvane.Sdk.Consent.Signals;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>Shows the consent SDK's form where the initialisation has found it required.</summary>
public class CmpStep : BaseStep
{
    public const float MaxTimeWaitingCmp = 20f; // seconds

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Note("CMP step started.");
        if (context.IsGpp)
            Note("GPP mode: CMP step skipped.");
        else if (!await WaitForInitialization(context))
            Note("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpInitializationError && context.CmpEverShown)
            Note("CMP step skipped: the consent SDK failed to initialize, so the stored consent is used.");
        else if (context.CmpInitializationError)
            UserConsentManager.LogError("CMP step skipped because of the consent SDK's initialization error.");
        else if (context.CmpConsentStatus != ConsentStatus.Required)
            Note($"CMP step skipped because consent status: {(int)context.CmpConsentStatus}");
        else
            await AskPlayer(context);
    }

    private static Task<bool> WaitForInitialization(UserConsentContext context)
    {
        var isOnline = Outside.Network.IsConnected;
        if (!isOnline)
            Note("CMP step waiting is set to 0, since there is no internet connection. We shouldn't wait.");
        // Offline the limit of 0 is passed on the first frame, so the condition is asked once more
        // a frame later and that answer counts. A status that is already decided still gives true,
        // so being offline does not by itself skip the form.
        return FrameWait.Until(() => !context.IsCmpUndecided, isOnline ? MaxTimeWaitingCmp : 0f);
    }

    private static async Task AskPlayer(UserConsentContext context)
    {
        Note("Try load and show consent form.");
        var load = await FormLoad.Await(
            MaxTimeWaitingCmp, lateNote: "Consent form Load callback fired after timeout, ignoring.");
        if (load.TimedOut)
        {
            Note("CMP form load timed out.");
            // Set here without Fail, so that a slow form is logged as a note and not as an error,
            // while the run still counts it as a failure.
            context.CmpInitializationError = true;
        }
        else if (load.Form is null)
        {
            Fail(context, $"Error loading consent form: {load.Error}");
        }
        else
        {
            var isClosed = false;
            load.Form.Show(error =>
            {
                isClosed = true;
                OnFormClosed(context, error);
            });

            // Closing ends the wait too: a form that closes with the status still Required would hold the start.
            await FrameWait.Until(() => isClosed || context.CmpConsentStatus != ConsentStatus.Required
                || context.CmpInitializationError);
        }

        FirebaseConsentManager.ApplyConsentFromUmp();
        Note("CMP consent is done.");
        // Required at this point means that no answer came, so nothing is recorded. ApplyConsent
        // adds its own test for an error.
        if (context.CmpConsentStatus != ConsentStatus.Required)
            ApplyConsent(context);
    }

    private static void OnFormClosed(UserConsentContext context, string? error)
    {
        if (error is not null)
        {
            Fail(context, $"Error showing consent form: {error}");
            // The status stays as it was and the form is not marked as shown. The wait in
            // AskPlayer still ends, since isClosed was set before this call.
            return;
        }

        context.CmpConsentStatus = Outside.Consent.Status;
        context.SetCmpShownThisTime();
        Note($"Consent form loaded and shown. Consent status: is {(int)context.CmpConsentStatus}");
    }
}
