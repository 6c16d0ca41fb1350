/*
 * Picks a random VIP or bonus car that is not active and shows it beside the player's selected
 * car, with the selected one marked at first. StartDemonstrationPanel opens the panel and starts
 * CountDown, which runs beside the button handler ChoseCar. They share IsActive: a choice,
 * DestroyPanel or the end of the countdown clears it, and the countdown reads it to stop early.
 * The car on offer stays in _offeredCar, so StartDemonstrationPanel has to run before ChoseCar.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Services.AdServing;
using Torvane.Game.World.Setup;
using Torvane.Platform;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>Offers, for a few seconds, to drive a car that the player does not own in exchange for an ad.</summary>
public sealed class DemonstrationPanel : Component
{
    private const int NeverOfferedCar = 17;
    private const int CountdownSeconds = 3;
    private const float AppearDelay = 0.5f; // real seconds
    private const float SlideSeconds = 0.25f;
    private const string HideClip = "loading_TestCarPanel_Hide";

    private CarProps? _offeredCar;

    public required Label Timer { get; init; }
    public required Image UserCarICO { get; init; }
    public required Image TestCarICO { get; init; }

    /// <summary>Each has the children "Selected" and "UnSelect".</summary>
    public required (Button Own, Button Offered) ChoseButton { get; init; }

    public required ClipPlayer Animation { get; init; }

    /// <summary>Whether the offer is holding the load.</summary>
    public bool IsActive { get; private set; }

    public void StartDemonstrationPanel()
    {
        var candidates = CarStorage.Cars.FindAll(car =>
            !car.isActive && car.carID != NeverOfferedCar && (car.isVIP || car.isBonus));
        _offeredCar = candidates.Count > 0 ? Rng.Pick(candidates) : null;
        // With no candidate or no connection the panel stays as it was and IsActive stays false,
        // so nothing waits for an offer.
        if (_offeredCar is null || !Outside.Network.IsConnected)
            return;
        (UserCarICO.Sprite, TestCarICO.Sprite) = (ChosenCars.Selected?.Icon, _offeredCar.Icon);
        Owner.SetActive(true);
        UISound.Instance.Whoosh();
        // Must be set before CountDown starts, since its loop runs only while this is true.
        IsActive = true;
        MarkChoice(ownCar: true);
        StartRoutine(CountDown());
    }

    public void ChoseCar(bool ownCar)
    {
        MarkChoice(ownCar);
        var inLobby = Find.ByType<ILobbyPanel>(includeInactive: true) is not null;
        // Taking the offered car leads to an ad only if a lobby panel exists, even an inactive
        // one, and a rewarded ad is loaded; otherwise the choice is just marked.
        if (!ownCar && inLobby && ZorpAds.Instance.IsRewardedLoaded())
            ServeAd();
        // One choice per offer: both buttons are locked whichever was pressed.
        ChoseButton.Own.Enabled = ChoseButton.Offered.Enabled = false;
        UISound.Instance.Click();
        IsActive = false;
    }

    /// <summary>
    /// Only hides the object; clearing IsActive also ends the countdown's loop at its next check.
    /// </summary>
    public void DestroyPanel()
    {
        IsActive = false;
        Owner.SetActive(false);
    }

    private static void Mark(Button button, bool chosen)
    {
        button.Owner.RequireChild("Selected").SetActive(chosen);
        button.Owner.RequireChild("UnSelect").SetActive(!chosen);
    }

    private void MarkChoice(bool ownCar)
    {
        Mark(ChoseButton.Own, ownCar);
        Mark(ChoseButton.Offered, !ownCar);
    }

    private void ServeAd()
    {
        // The trial car is set in the callback handed to the ad, so pressing the button does not
        // grant it by itself.
        var ad = new AdServingZorp(() => ChosenCars.Trial = _offeredCar, "chose_test_car");
        ad.EndServing += UISound.Instance.Whoosh;
        ad.SetAsSkipable().Show();
        Animation.Play(HideClip);
    }

    /// <summary>
    /// Left alone, it takes 0.5 + 0.25 + 3 × 1 + 0.25 = 4 real seconds, and the timer reads 3, 2,
    /// 1, 0.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.RealSeconds(AppearDelay);
        Animation.Play("loading_TestCarPanel_Show");
        Timer.Text = $"{CountdownSeconds}";
        yield return Wait.RealSeconds(SlideSeconds);
        for (var left = CountdownSeconds - 1; left >= 0 && IsActive; left--)
        {
            yield return Wait.RealSeconds(1);
            // A choice may have come during the second just waited; without this check the timer
            // would still click and change.
            if (!IsActive)
                break;
            UISound.Instance.Click();
            Timer.Text = $"{left}";
        }

        // ServeAd may have started the hide clip already, and a clip that is still running is not
        // restarted.
        if (!Animation.IsPlaying)
            Animation.Play(HideClip);
        yield return Wait.RealSeconds(SlideSeconds);
        UISound.Instance.Whoosh();
        IsActive = false;
    }
}
