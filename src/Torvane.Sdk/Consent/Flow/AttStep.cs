using System.Threading.Tasks;
using Torvane.Platform;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>The system's answer to whether the app may track.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined,
    Authorised,
    Denied,
    Restricted,
}

/// <summary>The system's tracking prompt. This platform has none, so the step is never ready.</summary>
public class AttStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => false;

    public override Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Note($"ATT dialog is ignored on {Outside.Platform}");
        return Task.CompletedTask;
    }
}
