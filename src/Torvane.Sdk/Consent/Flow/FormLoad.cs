using System;
using System.Threading.Tasks;
using Torvane.Platform;
using Torvane.Platform.Consent;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>How the loading of the consent form has ended: with the form, an error, or not in time.</summary>
internal readonly record struct FormLoad(IConsentForm? Form, string? Error, bool TimedOut)
{
    /// <param name="lateNote">What to log if the answer comes after the limit.</param>
    public static async Task<FormLoad> Await(float limitSeconds, string lateNote)
    {
        FormLoad? outcome = null;
        Outside.Consent.LoadForm((form, error) =>
        {
            if (outcome is { TimedOut: true })
                UserConsentManager.Log(lateNote);
            else
                outcome = new FormLoad(form, error, TimedOut: false);
        });

        await FrameWait.Until(() => outcome is not null, limitSeconds);
        return outcome ??= new FormLoad(null, null, TimedOut: true);
    }

    /// <summary>Shows a form and waits, for as long as the player takes, for its error or for none.</summary>
    public static async Task<string?> AwaitClosing(Action<Action<string?>> show)
    {
        var (isClosed, outcome) = (false, (string?)null);
        show(error => (isClosed, outcome) = (true, error));
        await FrameWait.Until(() => isClosed);
        return outcome;
    }
}
