using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Menus.Lobby;

namespace Torvane.Game.Menus.Main;

/// <summary>The lobby's offers at the side: the no-ads and VIP buttons follow the ad and VIP flags.</summary>
public sealed class RightField_MainPanel : Component
{
    public required NoAdsButton NoAdsButton { get; init; }

    public required VIP_Button SubscriptionButton { get; init; }

    public void Initialize()
    {
        var noAdsShown = Ads.Instance.IsEnabled && !VIP.Instance.IsEnabled;
        NoAdsButton.Owner.SetActive(noAdsShown);
        if (noAdsShown)
        {
            NoAdsButton.Activate();
            NoAdsButton.ShowBuyAdsHint();
        }

        SubscriptionButton.Owner.SetActive(!VIP.Instance.IsEnabled);
        if (!VIP.Instance.IsEnabled)
            SubscriptionButton.Activate();
    }

    protected override void OnEnabled()
    {
        Ads.Instance.Disabled += NoAdsButton.Deactivate;
        Ads.Instance.Enabled += NoAdsButton.Activate;
        VIP.Instance.Disabled += SubscriptionButton.Activate;
        VIP.Instance.Enabled += DeactivateBoth;
        Initialize();
    }

    protected override void OnDisabled()
    {
        Ads.Instance.Disabled -= NoAdsButton.Deactivate;
        Ads.Instance.Enabled -= NoAdsButton.Activate;
        VIP.Instance.Disabled -= SubscriptionButton.Activate;
        VIP.Instance.Enabled -= DeactivateBoth;
    }

    private void DeactivateBoth()
    {
        SubscriptionButton.Deactivate();
        NoAdsButton.Deactivate();
    }
}
