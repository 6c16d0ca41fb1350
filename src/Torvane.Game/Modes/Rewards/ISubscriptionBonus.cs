using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A grantable reward item, as the lists that show and grant it see it.</summary>
public interface ISubscriptionBonus
{
    string PetName { get; }

    Sprite? Visual { get; set; }

    Color Color { get; set; }

    bool Glow { get; set; }

    Color GlowColor { get; set; }

    int Count { get; }

    BonusType Type { get; }

    void Accept(ISubscriptionBonusVisitor visitor);
}
