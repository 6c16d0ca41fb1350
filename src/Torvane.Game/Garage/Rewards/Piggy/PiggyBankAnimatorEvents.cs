namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>What the breaking pig's clip sets off: the gems bursting out, their rain, and the sounds.</summary>
public sealed class PiggyBankAnimatorEvents : Component
{
    public required UiParticles _gemsExplose { get; init; }

    public required UiParticles _gemsRain { get; init; }

    public void Explose() => _gemsExplose.Play();

    public void Rain() => _gemsRain.Play();

    public void BrakeSound() => UISound.Instance.PiggyBankBrokes();

    public void HummerHitSound() => UISound.Instance.Hit();
}
