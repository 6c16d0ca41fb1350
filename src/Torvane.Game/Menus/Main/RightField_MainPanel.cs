using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Menus.Lobby;

namespace Torvane.Game.Menus.Main;

/// <summary>The lobby's offers at the side: the no-ads and VIP buttons follow the ad and VIP flags.</summary>
/// <remarks>
/// A bought offer stays in the column, checked, so that a relaunch shows what the purchase showed; each flag's
/// change draws both buttons from the two flags again, so that one state always has one look.
/// </remarks>
public sealed class RightField_MainPanel : Component
{
    public required NoAdsButton NoAdsButton { get; init; }

    public required VIP_Button SubscriptionButton { get; init; }

    private static bool NoAdsForSale => Ads.Instance.IsEnabled && !VIP.Instance.IsEnabled;

    public void Initialize()
    {
        Follow();
        if (NoAdsForSale)
            NoAdsButton.ShowBuyAdsHint();
    }

    protected override void OnEnabled()
    {
        Ads.Instance.Disabled += Follow;
        Ads.Instance.Enabled += Follow;
        VIP.Instance.Disabled += Follow;
        VIP.Instance.Enabled += Follow;
        Initialize();
    }

    protected override void OnDisabled()
    {
        Ads.Instance.Disabled -= Follow;
        Ads.Instance.Enabled -= Follow;
        VIP.Instance.Disabled -= Follow;
        VIP.Instance.Enabled -= Follow;
    }

    private void Follow()
    {
        if (NoAdsForSale)
            NoAdsButton.Activate();
        else
            NoAdsButton.Deactivate();
        if (VIP.Instance.IsEnabled)
            SubscriptionButton.Deactivate();
        else
            SubscriptionButton.Activate();
    }
}
