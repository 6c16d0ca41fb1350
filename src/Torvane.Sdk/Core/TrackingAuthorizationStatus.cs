using System.Diagnostics.CodeAnalysis;

namespace Torvane.Sdk.Core;

/// <summary>The player's answer to the system's tracking prompt.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The values keep the names that the system gives the answers.")]
public enum TrackingAuthorizationStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}
