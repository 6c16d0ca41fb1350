namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>What the attribution service knows this game by. Not a record, so that printing it shows no key.</summary>
public sealed class AppsFlyerSettings
{
    public const string ResourceName = "AttributionSettings";

    public required string AppID { get; init; }

    public required string DevKey { get; init; }
}
