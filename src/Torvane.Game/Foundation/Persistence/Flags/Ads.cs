namespace Torvane.Game.Foundation.Persistence.Flags;

/// <summary>Whether advertising is shown; the no-ads purchase switches it off.</summary>
public sealed class Ads : ObserverableFlag
{
    public static Ads Instance { get; } = new();

    protected override string PlayerPrefsName => "AdsEnabled";

    protected override bool Default => true;
}
