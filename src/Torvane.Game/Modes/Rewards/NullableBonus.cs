using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>An empty reward, which pays nothing and visits nobody.</summary>
public sealed class NullableBonus : SubscriptionBonus
{
    public override BonusType Type => BonusType.Nothing;

    public override int Count => 0;

    public override string ShortName => "Nullable Bonus";

    public override void Accept(ISubscriptionBonusVisitor visitor)
    {
    }
}
