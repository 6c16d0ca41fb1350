/*
 * Invites the player to the tourney with a picture of a prize. Open chooses the picture, activates
 * the object and plays the show clip. Closing has two stages: the hide clip starts first, and the
 * object goes inactive only when HidePopupObject is called. GoToTourney needs a signed-in player,
 * so it asks for authentication where necessary and passes itself as the callback.
 */
using System;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.Tourneys.Social;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// An invitation to the tourney with the prize that makes it worth playing. Nothing in the menu opens it yet; while
/// it is up, the menu's other buttons do not answer.
/// </summary>
public sealed class TourneyPopup : Component, IMenuWindow
{
    public const string ShowClip = "TourneyPopup_Show";
    public const string HideClip = "TourneyPopup_Hide";
    public const string SkinImageName = "SkinIMG";

    private readonly BonusCollectedChecker _bonusCollectedChecker = new();

    public required SceneObject MonsterIMG { get; init; }

    /// <summary>Has a child image <see cref="SkinImageName"/>.</summary>
    public required SceneObject SkinIMG { get; init; }

    public required Func<SubscriptionBonus, Sprite?> Pictures { get; init; }

    bool IMenuWindow.IsOpen => Owner.ActiveSelf;

    /// <summary>
    /// This follows the object and not the clip, so the other buttons stay blocked while the hide
    /// clip is still running.
    /// </summary>
    bool IMenuWindow.BlocksAllButtons => Owner.ActiveSelf;

    /// <summary>Whether the player has come far enough for the tourney to be offered.</summary>
    public static bool ProgressEnough => LevelManager.GameType == GameType.Race
        || (LevelManager.GameType is GameType.Normal or GameType.Cyber
            && JobManager.Progress >= FirebaseParameters.TourneyMinimalProgressForCountingNormalLevelsInPopup);

    public void Open()
    {
        DrawICO();
        Owner.SetActive(true);
        Owner.Require<ClipPlayer>().Play(ShowClip);
    }

    /// <summary>
    /// Only starts the clip; without the later call to HidePopupObject the popup would still count
    /// as open.
    /// </summary>
    public void Close() => Owner.Require<ClipPlayer>().Play(HideClip);

    /// <summary>The end of the hide clip.</summary>
    public void HidePopupObject() => Owner.SetActive(false);

    public void GoToTourney()
    {
        if (SocialService.Instance.IsAuthenticated)
        {
            AnalyticsEventSender.Send(new TourneyClickEvent("tourney_popap", isLoggedIn: true));
            Owner.Require<ClipPlayer>().Play(HideClip);
            Find.ByType<Tourney>()?.ShowPlayerLeagueOrReward();
            return;
        }

        AnalyticsEventSender.Send(new TourneyClickEvent("tourney_popap", isLoggedIn: false));
        // When the callback finds the player signed in, the method runs again from the top and
        // takes the first branch. Such a player therefore sends two click events, the first with
        // isLoggedIn false and the second with true.
        SocialService.Instance.Authenticate(GoToTourney, noCallback: false);
    }

    public void DrawICO()
    {
        // Without a garage menu the list is empty, so the special car is not found and the skin
        // picture is used.
        var cars = Find.ByType<GarageMenu>(includeInactive: true)?.carProps ?? [];
        if (cars.Exists(car => car.carID == TourneyWindowICO.SpecialCarId && !car.isActive))
        {
            SkinIMG.SetActive(false);
            MonsterIMG.SetActive(true);
            return;
        }

        // Takes the first complex bonus in the player's league reward that currently resolves to a
        // skin or a car. If there is no Tourney the whole chain gives null; then, as when nothing
        // matches, the image keeps the sprite it had.
        var prize = Find.ByType<Tourney>()?.GetPlayerLeague().Reward.AllCollections
            .SelectMany(collection => collection.Bonuses).OfType<ComplexSubscriptionBonus>()
            .Select(complex => complex.GetActualBonus()).FirstOrDefault(item => item is SkinBonus or CarBonus);
        if (prize is not null)
            SkinIMG.RequireChild(SkinImageName).Require<Image>().Sprite = Pictures(prize);
        SkinIMG.SetActive(true);
        MonsterIMG.SetActive(false);
    }
}
