namespace Torvane.Game.Foundation.Persistence.Flags;

/// <summary>Set once the consent flow has been prepared on this install.</summary>
public sealed class CmpAlwaysShow : ObserverableFlag
{
    public static CmpAlwaysShow Instance { get; } = new();

    protected override string PlayerPrefsName => "CmpAlwaysShow";

    protected override bool Default => false;
}
