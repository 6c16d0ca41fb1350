using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence.Flags;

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
        // A lobby without the offer has nothing to show; only a close of a missing offer is a fault.
        if (_banner is null)
            Log.Warning("SubscriptionBanner: this menu holds no VIP offer to show");
        else
            _banner.Show(gems, tickets);
    }

    public void Close()
    {
        // Told, not raised as an error: a lobby without the offer has nothing to close when VIP is bought.
        if (_banner is null)
            Log.Warning("SubscribeBanner in SubscriptionBanner are null!");
        else
            _banner.Close();
    }

    protected override void OnStart() => VIP.Instance.Enabled += Close;

    protected override void OnDestroyed() => VIP.Instance.Enabled -= Close;
}
