using System.Threading.Tasks;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Flow;

/// <summary>One stage of the consent flow. Steps speak to each other only through the consent record.</summary>
public abstract class BaseStep
{
    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public abstract Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context);

    protected static void Note(string message) => UserConsentManager.Log(message);

    /// <summary>Logs a failure of the consent SDK, which also keeps its forms shut for the rest of the run.</summary>
    protected static void Fail(UserConsentContext context, string message)
    {
        context.CmpInitializationError = true;
        UserConsentManager.LogError(message);
    }

    /// <summary>Records that the form was answered now, unless it has failed.</summary>
    protected static void ApplyConsent(UserConsentContext context)
    {
        if (!context.CmpInitializationError)
            context.SetCmpAnswered();
    }
}
