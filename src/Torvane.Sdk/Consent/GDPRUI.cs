namespace Torvane.Sdk.Consent;

/// <summary>The studio's own privacy screens.</summary>
public static class GDPRUI
{
    /// <summary>Whether they are open, in which case a run leaves the time scale to them.</summary>
    public static bool Showing { get; set; }
}
