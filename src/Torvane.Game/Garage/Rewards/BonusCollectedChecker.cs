using Torvane.Game.Garage.Skins;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>Tells whether the player already owns the car or skin of the last item it visited.</summary>
public sealed class BonusCollectedChecker : ISubscriptionBonusVisitor
{
    public bool IsAlreadyCollect { get; private set; }

    public void Visit(CarBonus bonus) => IsAlreadyCollect = bonus.carProp.isActive;

    public void Visit(GemBonus bonus) => IsAlreadyCollect = false;

    public void Visit(SkinBonus bonus) =>
        IsAlreadyCollect = CarBonusPatternDataWorker.CheckPatternToUnlock(bonus.CarID, bonus.Skin);

    public void Visit(TicketBonus bonus) => IsAlreadyCollect = false;

    public void Visit(NullableBonus bonus)
    {
    }
}
