using System;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Services.AdServing;
using Torvane.Platform;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.Garage.Shop;

/// <summary>The small message that says why no advertisement can be shown, or offers to end them.</summary>
public sealed class NoAds_Panel : Component, IAdMessage
{
    public const string ShowHideClip = "No_ads_show_hide";
    public const string HideClip = "No_ads_Hide";

    /// <summary>As a message: offer the no-ads purchase.</summary>
    public const string BuyNoAds = "BUYNOAD";

    public required Label Text { get; init; }

    /// <summary>The message's plate.</summary>
    public required Button Panel { get; init; }

    public required StoreButton NoAdsOffer { get; init; }

    public bool IsShowed => Owner.ActiveSelf;

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    /// <summary>Whether a rewarded advertisement can be shown; if not, the player is told why.</summary>
    public bool CanShow()
    {
        if (!Outside.Network.IsConnected)
            ShowMessge("No internet connection");
        else if (!ZorpAds.Instance.IsRewardedLoaded(false))
            ShowMessge("The ad is not ready yet");
        else
            return true;

        return false;
    }

    /// <summary>Shows a rewarded advertisement if there is one. The action runs if it is watched to its end.</summary>
    public void OfferAd(Action onWatched, string placement)
    {
        if (CanShow())
            new AdServingZorp(onWatched, placement).Show();
    }

    public void ShowMessge(string message)
    {
        Panel.RemoveAllListeners();
        if (message == BuyNoAds)
        {
            Panel.AddListener(NoAdsOffer.Purchase);
            message = "Buy noads once and remove ads forever";
        }

        Owner.SetActive(true);
        Text.Text = message;
        if (!Clips.IsPlaying)
            Clips.Play(ShowHideClip);
    }

    public void CloseMessage()
    {
        UISound.Instance.Whoosh();
        Clips.Play(HideClip);
    }
}
