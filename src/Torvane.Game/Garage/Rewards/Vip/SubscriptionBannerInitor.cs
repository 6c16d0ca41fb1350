using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Rewards.Daily;

namespace Torvane.Game.Garage.Rewards.Vip;

/// <summary>Offers VIP once a run of the app, from the second launch on, to a player who is not a VIP.</summary>
public sealed class SubscriptionBannerInitor : Component
{
    private const string LaunchCountKey = "LaunchCount";
    private const int FirstOfferLaunch = 2;

    public static int CountOfShowsInSession { get; private set; }

    public required DailyRewardService _subscription { get; init; }

    protected override void OnStart()
    {
        var mayShow = !VIP.Instance.IsEnabled
            && SavedRange.Preference(LaunchCountKey, 0, SavedRange.MostRuns) >= FirstOfferLaunch
            && CountOfShowsInSession == 0
            && FirebaseParameters.SubsctiprionBannerEnabled;
        if (!mayShow)
            return;

        _subscription.ShowBanner();
        CountOfShowsInSession++;
    }
}
