/*
 * Takes its amount from CountedBonus and labels it with a plus sign, so a Count of 5 reads "+5".
 */
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of tickets.</summary>
public sealed class TicketBonus : CountedBonus
{
    public override BonusType Type => BonusType.Ticket;

    public override string ShortName => $"+{Count}";

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}
