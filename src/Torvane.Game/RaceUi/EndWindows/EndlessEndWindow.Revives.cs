/*
 * Both ways to drive on end in GrantSecondChance, after _lifeEnded is cleared: the ad way through
 * the ad's callback, the ticket way after a short delay. The routine fields _adsNotLoaded and
 * _closeCoroutine also serve as locks, since CanUseButtons refuses presses while either is set, so
 * each routine must clear its own when done.
 */
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.RaceUi.EndWindows;

// Driving on: for an ad, for tickets, and the ticket packs.
public sealed partial class EndlessEndWindow
{
    public void ShowSecondChanseAds()
    {
        UISound.Instance.Click();
        // With the rewarded-only setting the ad is asked for even when none is loaded, so the swap
        // to tickets below is never reached.
        if (FirebaseParameters.EndlessReviveRewardedOnly || ZorpAds.Instance.IsRewardedLoaded())
        {
            ContinueButtonFree.Enabled = ContinueButtonTickets.Enabled = false;
            var ad = new AdServingZorp(ReviveAfterAd, LevelManager.IsHeist ? "lose_window" : "lose_window_heist");
            ad.EndServing += Close;
            ad.SetAsSkipable().Show();
            return;
        }

        // The count is compared before it rises: with a limit of 6, seven counted presses show the
        // short block and the next one swaps the buttons.
        if (_continueButtonClick > PressesBeforeSwap)
        {
            ChangeContinueButtons();
            return;
        }

        // Presses during the block are not counted towards the swap.
        if (_adsNotLoaded is not null)
            return;

        _continueButtonClick++;
        _adsNotLoaded = StartRoutine(AdsNotLoaded());
    }

    public void SecondSchanceForTickets()
    {
        if (!CanUseButtons)
            return;

        UISound.Instance.Click();
        ContinueButtonTickets.Interactable = false;
        // The price is read before the count below rises, because the count moves TicketsCost to
        // its next step, such as from 2 to 4. The same amount is thus charged and added to the
        // run's total.
        var cost = TicketsCost;
        PlayerStats.Instance.RemoveCurrency(cost, Currency.Gold);
        _ticketsUsed += cost;
        _secondChanceForTicketsUsedCount++;
        // This shows the next price and may make the button interactable again; from here
        // _closeCoroutine is what holds back a second press.
        RefreshTicketsPanel();
        _closeCoroutine = StartRoutine(CloseWaiter());
        AnalyticsEventSender.Send(new EndlessReviveEvent(_secondChanceUsedCount, false, _score, CarName, TimeLeft));
    }

    /// <summary>The store has already credited the pack: the window shows the new balance.</summary>
    public void PurchaceTickets()
    {
        UISound.Instance.Purchased();
        RefreshTicketsPanel();
    }

    private void ReviveAfterAd()
    {
        // The ad can outlast the window, for instance when the scene has changed meanwhile.
        if (!this.Exists())
            return;

        // Cleared before the grant, so that PayLateGem ignores gems taken in the new life.
        _lifeEnded = false;
        GrantSecondChance();
        _secondChanceUsedCount++;
        AnalyticsEventSender.Send(new EndlessReviveEvent(_secondChanceUsedCount, true, _score, CarName, TimeLeft));
    }

    private IEnumerable<Wait> AdsNotLoaded()
    {
        ContinueButtonTickets.Interactable = false;
        // Real time, so the block also ends while game time stands still.
        yield return Wait.RealSeconds(NoAdBlock);

        // The offer may have swapped to tickets meanwhile: the button takes a press only when they cover the price.
        ContinueButtonTickets.Interactable = PlayerStats.Instance.GoldCurrency >= TicketsCost;
        _adsNotLoaded = null;
    }

    private IEnumerable<Wait> CloseWaiter()
    {
        yield return Wait.Seconds(TicketReviveDelay);
        _secondChanceUsedCount++;
        _closeCoroutine = null;
        _lifeEnded = false;
        GrantSecondChance();
        Close();
    }

    private void ChangeContinueButtons()
    {
        // The ticket button's present state decides the direction: if it is showing, the offer
        // goes to the ad, otherwise to tickets, whose button then needs its balance check.
        var toAd = ContinueButtonTickets.Owner.ActiveSelf;
        ContinueButtonTickets.Owner.SetActive(!toAd);
        TicketsPanel.SetActive(!toAd);
        ContinueButtonFree.Owner.SetActive(toAd);
        if (!toAd)
            ContinueButtonTickets.Interactable = PlayerStats.Instance.GoldCurrency >= TicketsCost;
    }
}
