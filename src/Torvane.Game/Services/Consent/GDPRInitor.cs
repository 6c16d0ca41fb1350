namespace Torvane.Game.Services.Consent;

/// <summary>Runs the consent flow once at the start.</summary>
public sealed class GDPRInitor : Component
{
    public bool IsHandled { get; private set; }

    public void TryHandle()
    {
        AppMetricaActivationHandlerSetter.EnableDataSending();
        IsHandled = true;
    }
}
