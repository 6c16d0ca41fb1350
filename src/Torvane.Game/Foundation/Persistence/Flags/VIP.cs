namespace Torvane.Game.Foundation.Persistence.Flags;

/// <summary>Whether the player has bought the VIP state.</summary>
public sealed class VIP : ObserverableFlag
{
    public static VIP Instance { get; } = new();

    protected override string PlayerPrefsName => "VipEnabled";

    protected override bool Default => false;
}
