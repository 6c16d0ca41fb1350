namespace Torvane.Game.Foundation.Persistence.Flags;

/// <summary>Whether a VIP reward is due to be granted unasked.</summary>
public sealed class VIPAutoReward : ObserverableFlag
{
    public static VIPAutoReward Instance { get; } = new();

    protected override string PlayerPrefsName => "VipNeedAutoReward";

    protected override bool Default => false;
}
