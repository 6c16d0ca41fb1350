namespace Torvane.Platform.Advertising;

/// <summary>One ad, as the mediation service describes it.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat)
{
    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    /// <summary>What this one impression pays, in US dollars.</summary>
    public double Revenue { get; init; }
}
