using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>Gives every gem item and every ticket item of a group the amount of the remote table.</summary>
public sealed class BonusCorrector(int newGemsCount, int newTicketsCount) : ISubscriptionBonusVisitor
{
    public void Visit(CarBonus bonus)
    {
    }

    public void Visit(GemBonus bonus) => bonus.SetLoadedCount(newGemsCount);

    public void Visit(SkinBonus bonus)
    {
    }

    public void Visit(TicketBonus bonus) => bonus.SetLoadedCount(newTicketsCount);

    public void Visit(NullableBonus bonus)
    {
    }
}
