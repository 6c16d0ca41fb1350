namespace Torvane.Game.Garage.Rewards.Vip;

/// <summary>Shows the lobby's VIP offer with the daily VIP amounts, and closes it as soon as VIP is bought.</summary>
public sealed class SubscriptionBanner : Component, ISubscriptionBanner
{
    /// <summary>The lobby's offer; found in the scene when none is given.</summary>
    public ISubscribeBanner? _banner
    {
        get => field ??= Find.ByType<ISubscribeBanner>(includeInactive: true);
        init;
    }

    public void Show(int gems, int tickets)
    {
        if (_banner is null)
        {
            Log.Error("SubscribeBanner in SubscriptionBanner are null!");
            return;
        }

        _banner.Show(gems, tickets);
    }

    public void Close()
    {
        if (_banner is null)
            Log.Error("SubscribeBanner in SubscriptionBanner are null!");
        else
            _banner.Close();
    }

    protected override void OnStart() => VIP.Instance.Enabled += Close;

    protected override void OnDestroyed() => VIP.Instance.Enabled -= Close;
}
