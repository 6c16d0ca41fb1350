using System;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A heist was lost to the object that last damaged the car.</summary>
public sealed class HeistDeath(string objectName)
    : NamedAnalyticsEvent("heist_death", ("reason", ReasonOf(objectName)), ("other_object", objectName))
{
    private static readonly string[] Culprits = ["block", "Enemy", "Police"];

    private static string ReasonOf(string name) => Array.Find(Culprits, name.Contains)?.ToLowerInvariant() ?? "other";
}
