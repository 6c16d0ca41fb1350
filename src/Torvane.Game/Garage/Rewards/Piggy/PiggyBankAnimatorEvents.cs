using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>What the breaking pig's clip sets off: the gems bursting out, their rain, and the sounds.</summary>
public sealed class PiggyBankAnimatorEvents : Component
{
    public required UIGemsGenerator _gemsExplose { get; init; }

    public required UIGemsGenerator _gemsRain { get; init; }

    public void Explose() => _gemsExplose.StartGenerator();

    public void Rain() => _gemsRain.StartGenerator();

    public void BrakeSound() => UISound.Instance.PiggyBankBrokes();

    public void HummerHitSound() => UISound.Instance.Hit();
}
