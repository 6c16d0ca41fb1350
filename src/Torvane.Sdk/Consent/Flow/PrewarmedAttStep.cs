/*
 * Runs the tracking step only where the current status leaves something to ask. DoStep fetches the
 * status through the manager, IsWorthAsking filters it, and what remains ends in a note for Denied
 * or in the base step and the answered mark for NotDetermined. The inherited IsStepReadyToDo is
 * false, so a caller that goes by it never gets here.
 */
using System.Threading.Tasks;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>The tracking prompt on demand, after a look at whether it can still change anything.</summary>
public sealed class PrewarmedAttStep : AttStep
{
    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        var status = await GetStatus();
        if (!IsWorthAsking(status, context))
        {
            Note("Prewarm returned false");
        }
        else if (status == ATTManagerAuthorizationStatus.Denied)
        {
            Note("ATT Step: open application settings");
        }
        else
        {
            await base.DoStep(settings, localization, context);
            context.SetAttAnswered();
        }
    }

    private static async Task<ATTManagerAuthorizationStatus> GetStatus()
    {
        ATTManagerAuthorizationStatus? status = null;
        UserConsentManager.Instance.CheckATTStatus(answer => status = answer);
        Note("ATT Step: get att status...");
        // There is no limit here: the wait ends only once the callback has set the status, so the
        // value read below is never null.
        await FrameWait.Until(() => status is not null);
        Note($"ATT Step: status received: {status}");
        return status.GetValueOrDefault();
    }

    private static bool IsWorthAsking(ATTManagerAuthorizationStatus status, UserConsentContext context)
    {
        var isDenied = status == ATTManagerAuthorizationStatus.Denied;
        // Denied passes only with AttEverAnswered set, and DoStep then notes the application
        // settings; without it, Denied counts as a system-level ban.
        if (status == ATTManagerAuthorizationStatus.NotDetermined || isDenied && context.AttEverAnswered)
        {
            Note("Fake prewarm");
            return true;
        }

        Note("ATT Step: skip step!");
        Note("ATT Step: prewarm window skipped, since ATT is "
            + (isDenied ? "forbidden on system level." : "provided."));
        return false;
    }
}
