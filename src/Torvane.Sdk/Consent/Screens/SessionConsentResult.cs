namespace Torvane.Sdk.Consent.Screens;

/// <summary>What the player answered in the SDK's privacy screens during this run.</summary>
public sealed record SessionConsentResult(bool NeedsConsent, bool AdsConsent);
