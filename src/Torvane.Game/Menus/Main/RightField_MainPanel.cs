namespace Torvane.Game.Menus.Main;

/// <summary>The lobby's no-ads and VIP buttons, which follow the two flags while the field is shown.</summary>
public sealed class RightField_MainPanel : Component
{
    public required NoAdsButton _noAdsButton { get; init; }
    public required VIP_Button _subscriptionButton { get; init; }

    /// <summary>Laid out with the other two; no rule moves it.</summary>
    public required SceneObject _shopButton { get; init; }

    public void Initialize()
    {
        if (!Ads.Instance.IsEnabled || VIP.Instance.IsEnabled)
        {
            _noAdsButton.Deactivate();
        }
        else
        {
            _noAdsButton.Activate();
            _noAdsButton.ShowBuyAdsHint();
        }

        if (VIP.Instance.IsEnabled)
            _subscriptionButton.Deactivate();
        else
            _subscriptionButton.Activate();
    }

    protected override void OnEnabled()
    {
        Ads.Instance.Disabled += _noAdsButton.Deactivate;
        Ads.Instance.Enabled += _noAdsButton.Activate;
        VIP.Instance.Disabled += _subscriptionButton.Activate;
        VIP.Instance.Enabled += OnVipEnabled;
        Initialize();
    }

    protected override void OnDisabled()
    {
        Ads.Instance.Disabled -= _noAdsButton.Deactivate;
        Ads.Instance.Enabled -= _noAdsButton.Activate;
        VIP.Instance.Disabled -= _subscriptionButton.Activate;
        VIP.Instance.Enabled -= OnVipEnabled;
    }

    private void OnVipEnabled()
    {
        _subscriptionButton.Deactivate();
        _noAdsButton.Deactivate();
    }
}
