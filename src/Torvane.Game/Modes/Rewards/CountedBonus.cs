
namespace Torvane.Game.Modes.Rewards;

/// <summary>An amount of a currency, whose designer amount a loaded table may override.</summary>
public abstract class CountedBonus : SubscriptionBonus
{
    private int? _loadedCount;

    public required int DesignerCount { get; init; }

    public override int Count => _loadedCount ?? DesignerCount;

    /// <summary>Overrides the amount with one from remote configuration, kept within what a reward may pay.</summary>
    public void SetLoadedCount(int count) => _loadedCount = RemoteCount.Clamp($"{PetName} count", count);
}
