namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The time limits of the cyber levels, tier by tier.</summary>
public sealed class CyberLevelTimes : JsonFirebaseParameter
{
    public TierTimes[] Tier =
    [
        new() { Times = [28, 33, 39, 40, 65] },
        new() { Times = [25, 29, 35, 35, 59] },
        new() { Times = [19, 26, 30, 32, 53] },
    ];
}
