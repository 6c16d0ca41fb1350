namespace Torvane.Sdk.Core;

/// <summary>The player's answer to the system's tracking prompt.</summary>
public enum TrackingAuthorizationStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}
