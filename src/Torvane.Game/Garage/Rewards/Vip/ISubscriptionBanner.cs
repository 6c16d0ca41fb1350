namespace Torvane.Game.Garage.Rewards.Vip;

/// <summary>The offer of the VIP state, with what it pays every day.</summary>
public interface ISubscriptionBanner
{
    void Show(int gems, int tickets);
}
