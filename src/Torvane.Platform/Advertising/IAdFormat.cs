using System;

namespace Torvane.Platform.Advertising;

/// <summary>What all ad formats share. Its notifications cover every ad unit of the format.</summary>
public interface IAdFormat
{
    event Action<AdReport>? Reported;

    /// <summary>Raised with the ad unit and the ad for each paid impression.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    void SetExtraParameter(string adUnit, string key, string value);
}
