
namespace Torvane.Game.Modes.Rewards;

/// <summary>Does one thing for each kind of reward item.</summary>
public interface ISubscriptionBonusVisitor
{
    void Visit(CarBonus bonus);

    void Visit(GemBonus bonus);

    void Visit(SkinBonus bonus);

    void Visit(TicketBonus bonus);

    void Visit(NullableBonus bonus);
}
