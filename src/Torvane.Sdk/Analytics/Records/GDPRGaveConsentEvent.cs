namespace Torvane.Sdk.Analytics.Records;

/// <summary>The player's answer to the privacy screen.</summary>
public sealed class GDPRGaveConsentEvent : EventBase
{
    public GDPRGaveConsentEvent(int consent) : base("gdpr_gave_consent") => AppendData("consent", consent);
}
