/*
 * Keeps the ticket counter current and pays out what an advertisement earns. Tickets are held as
 * Currency.Gold and gems as Currency.Regular. Balance changes in PlayerStats reach TicketsVisual,
 * which rewrites the label and lets CheckNeedsToFreeTicketsTimer stop the free-ticket timer or
 * start its refresh routine. The two offers pass GetOneTicket and TakeDiamondsForAD to the ad
 * panel as callbacks; these credit the player and go through Fly, which animates and then
 * refreshes the garage's display.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Missions.Events;
using Torvane.Game.Missions.Flights;

namespace Torvane.Game.Menus.Main;

// The ticket counter with its timer, and the currency that an advertisement pays.
public sealed partial class MainPanel
{
    public const string NoTicketsClip = "TicketsPlane_NoTickets";
    public const string OneTicketPlacement = IGarageLobby.OneTicketPlacement;
    public const int GemsForAd = 500;

    private const float TimerRefreshSeconds = 0.5f;

    private Routine? _timerRefresh;

    /// <summary>Its parent plays the clip that says that no ticket is left.</summary>
    public required Label TicketsCountTXT { get; init; }

    /// <summary>Where the gems for an advertisement fly from.</summary>
    public required SceneObject DiamondsForAdOrigin { get; init; }

    /// <summary>Where the ticket for an advertisement flies from.</summary>
    public required SceneObject TicketsForAdOrigin { get; init; }

    private MissionAnimator Flights => Owner.Require<MissionAnimator>();

    /// <inheritdoc cref="FreeTickets.Evaluate"/>
    public string FreeTicketsTimer() => FreeTickets.Evaluate();

    /// <summary>
    /// Enough tickets stop the timer without a reward. The refresh starts only for a running timer,
    /// with no live refresh already and this object active, so repeated calls on balance changes do
    /// not stack routines.
    /// </summary>
    public void CheckNeedsToFreeTicketsTimer()
    {
        var profile = PlayerStats.Instance;
        if (profile.GoldCurrency >= FirebaseParameters.TicketsInfo.StartTickets)
            profile.StopFreeTicketsTimer(reward: false);

        if (profile.IsFreeTicketsTimerRunning && _timerRefresh is not { IsRunning: true } && Owner.ActiveInHierarchy)
            _timerRefresh = StartRoutine(RefreshTimer());
    }

    public void OneTicketForAd() => NoAds_Panel.OfferAd(GetOneTicket, OneTicketPlacement);

    public void DiamondsForAD() => NoAds_Panel.OfferAd(TakeDiamondsForAD, "free_gems");

    public void GetOneTicket()
    {
        TakeTicketsForAD_Animation(1, TicketsForAdOrigin, CurrencyPanel.TicketsIMG);
        PlayerStats.Instance.AddCurrency(1, Currency.Gold);
    }

    public void TakeDiamondsForAD()
    {
        // Groups the two balance changes into one SaveTogether scope, which closes before the
        // mission event is raised.
        using (PlayerStats.Instance.SaveTogether())
        {
            PlayerStats.Instance.AddCurrency(GemsForAd, Currency.Regular);
            PlayerStats.Instance.AddPiggyBank(GemsForAd, percent: 100);
        }

        ConditionsProgress.MissionProcessEvent(new CollectGemInGarageEvent(GemsForAd));
        FlyGems(DiamondsForAdOrigin);
    }

    public void FlyGems(SceneObject start) => Fly(start, CurrencyPanel.GemImg, MissionAnimator.GemsFlight);

    /// <summary>
    /// Only animates; the caller credits the tickets. Counts from 11 to 19 match no flight and give
    /// null, so nothing flies, yet the garage's display is still refreshed.
    /// </summary>
    public void TakeTicketsForAD_Animation(int count, SceneObject start, SceneObject target) =>
        Fly(start, target, count switch
        {
            < 10 => MissionAnimator.OneTicketFlight,
            10 => MissionAnimator.TenTicketsFlight,
            >= 20 => MissionAnimator.ManyTicketsFlight,
            _ => null,
        });

    private static IEnumerable<Wait> RefreshTimer()
    {
        // The routine ends by itself once the profile holds no date, and
        // CheckNeedsToFreeTicketsTimer can then start a new one.
        while (PlayerStats.Instance.FreeTicketsDate != PlayerStats.NoDate)
        {
            yield return Wait.FrameEnd;
            FreeTickets.Evaluate();
            yield return Wait.RealSeconds(TimerRefreshSeconds);
        }
    }

    private void Fly(SceneObject start, SceneObject target, string? flight)
    {
        if (flight is not null)
            Flights.AdsAnim(start.Rect.CanvasPoint, target, flight);

        Garage.UpdateGarageUI("view", false);
    }

    private void TicketsVisual(int balance, Currency currency)
    {
        // Neither argument is read: the count comes straight from the profile, so a change in gems
        // redraws the right number too.
        TicketsCountTXT.Text = $"{PlayerStats.Instance.GoldCurrency}";
        CheckNeedsToFreeTicketsTimer();
    }

    private void NoTicketAnim() => TicketsCountTXT.Owner.GetInParents<ClipPlayer>()!.Play(NoTicketsClip);
}
