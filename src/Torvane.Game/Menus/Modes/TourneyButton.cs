/*
 * Draws the tourney button from the player's league and score, and opens the league or its
 * rewards. OnCreated draws the unloaded look and, unless the button is locked, ConnectToTourney
 * listens for loading and rank events. Loaded data goes through LoadUserInfo to ProgressArow and
 * DrawButton, while UpdateButton switches between the loaded and unloaded looks as the network and
 * waiting results require. OnDestroyed takes the handlers off the same cached tourney.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.Tourneys;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Progress;
using Torvane.Game.Tourneys.Social;
using Torvane.Platform;

namespace Torvane.Game.Menus.Modes;

/// <summary>
/// The lobby's way into the tourney: the player's league as a cup, the day's points, and whether the place heads
/// up or down. After midnight it offers the finished day's results.
/// </summary>
public sealed class TourneyButton : GameMode_Button
{
    public const string ResultsClip = "TourneyButton_ResultsAnim";
    public const string StopResultsClip = "TourneyButton_StopResults";
    /// <summary>
    /// The child of the cup whose own children are tinted in DrawButton; a cup without it is drawn
    /// without the tint.
    /// </summary>
    public const string GlowName = "Glw";

    /// <summary>
    /// Used for a finished league and for the unloaded look alike.
    /// </summary>
    private static readonly Vector2 ResultsPlace = new(-231, 0);
    private static readonly Vector2 TourneyPlace = new(-155, 0);

    private Tourney? _tourney;
    /// <summary>
    /// Keeps ConnectToTourney from adding its handlers twice, which would draw each event twice.
    /// </summary>
    private bool _connected;

    /// <summary>Bronze, silver and gold cups, the up and down arrows, and the cup while nothing is loaded.</summary>
    public required IReadOnlyList<Sprite> CupSprites { get; init; }

    public required Image CupImage { get; init; }
    public required Image NumField { get; init; }
    public required Image ProgressArowImage { get; init; }
    public required Label PlayerPlaceInTourney { get; init; }
    public required Label Label { get; init; }
    public required SceneObject Stars { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>
    /// Bronze, silver, gold, the button while nothing is loaded, the button when loaded. The unloaded button is a
    /// plain navy plate, on which the grey cup still shows.
    /// </summary>
    public IReadOnlyList<Color> LigueColor { get; init; } =
    [
        Color.Hex(0xFF965A), Color.Hex(0xB4C3CD), Color.Hex(0xFAD23C), Color.Hex(0x3A4278), Color.Hex(0x1E64C8),
    ];

    /// <summary>The player's tourney state last drawn.</summary>
    public UserTourneyInfo? UserTourneyInfo { get; private set; }

    public override StartupActionType Banner => StartupActionType.Nothing;

    /// <summary>
    /// A search that finds nothing is not remembered, so the next use looks again; a found tourney
    /// is kept.
    /// </summary>
    private Tourney? Tourney => _tourney ??= Find.ByType<Tourney>();

    /// <summary>
    /// The index serves both CupSprites and LigueColor, so their first three entries must stay in
    /// the order bronze, silver, gold. Types other than gold and silver count as bronze.
    /// </summary>
    public static int GetColorIndex(LeagueType type) => type switch
    {
        LeagueType.GOLD => 2,
        LeagueType.SILVER => 1,
        _ => 0,
    };

    public override void Click() => TourneyButtonClick();

    public override void StartFromBanner() => TourneyButtonClick();

    public override void UpdateButton(CarProps? car)
    {
        // Below the level, or with no tourney in the scene, the look and state stay as they are.
        if (CareerProgress < LevelsToUnlock || Tourney is not { } tourney)
            return;
        if (Outside.Network.IsConnected && !tourney.IsNeedShowRewardWindow)
        {
            // Set before drawing, because DrawButton returns at once while the state is Locked.
            CanUse = ButtonState.CanUse;
            DrawButton(tourney.Leagues.PlayerLeagueType);
        }
        else
        {
            DrawNotLoaded();
            CanUse = ButtonState.NoInternet;
        }
    }

    public void TourneyButtonClick()
    {
        if (!mainPanel.CanUseBattons())
            return;
        var signedIn = SocialService.Instance.IsAuthenticated;
        // Only Locked is ruled out, not NoInternet. UpdateButton gives that state to waiting
        // results too, and the player must still be able to open them while online.
        if (Outside.Network.IsConnected && CanUse != ButtonState.Locked)
        {
            AnalyticsEventSender.Send(new TourneyClickEvent("garage", signedIn));
            if (signedIn)
                Tourney?.ShowPlayerLeagueOrReward();
            else
                ShowPopup(CupSprites[5], SignInText);
            return;
        }

        // Reached when offline or locked. The sign-in request is added just for a player who is
        // not signed in.
        ShowPopup(CupImage.Sprite, signedIn ? null : SignInText);
    }

    public void DrawButton(LeagueType league)
    {
        if (CanUse == ButtonState.Locked || Tourney is not { } tourney)
            return;
        var c = GetColorIndex(league);
        var icon = CupImage.Owner;
        // A league change moves the cup to the results place, tints its glow and plays the results
        // clip; otherwise the other place and the stopping clip undo that.
        if (tourney.WasLeagueChange())
        {
            foreach (var glow in icon.FindChild(GlowName)?.Children ?? [])
            {
                foreach (var image in glow.GetAllInChildren<Image>(includeInactive: true))
                    image.Color = LigueColor[c];
            }

            icon.Require<UiRect>().AnchoredPosition = ResultsPlace;
            icon.Get<ClipPlayer>()?.Play(ResultsClip);
            // A player with no points has no result to see and is invited to start anew.
            Label.Text = PlayerStats.Instance.TotalScore > 0 ? "RESULTS" : "START NEW";
        }
        else
        {
            icon.Require<UiRect>().AnchoredPosition = TourneyPlace;
            icon.Get<ClipPlayer>()?.Play(StopResultsClip);
            Label.Text = "TOURNEY";
        }

        CupImage.Sprite = CupSprites[c];
        // The plate has one colour for every league; the league's own colour goes to the number
        // field.
        ButtonImage.Color = LigueColor[4];
        NumField.Color = LigueColor[c];
        Stars.SetActive(true);
        Loading.SetActive(false);
        NumField.Owner.SetActive(true);
    }

    /// <summary>The arrow shows where the place heads, unless the league has nowhere further to go.</summary>
    public void ProgressArow(int score, RankZone zone, LeagueType league)
    {
        DrawButton(league);
        // Rising in gold or falling in bronze hides the arrow, as does staying. Rising in silver
        // shows sprite 3 and falling in silver shows sprite 4.
        var hidden = zone == RankZone.Stay || (zone == RankZone.Up && league == LeagueType.GOLD)
            || (zone == RankZone.Down && league == LeagueType.BRONZE);
        ProgressArowImage.Owner.SetActive(!hidden);
        if (!hidden)
            ProgressArowImage.Sprite = CupSprites[zone == RankZone.Up ? 3 : 4];
        // The label receives the score, not a rank, whatever its name suggests.
        PlayerPlaceInTourney.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>There is no outside game centre to open here.</summary>
    public void OpenGameCenter()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Drawn before connecting, because ConnectToTourney may draw data that is already loaded,
        // and this look would then cover it.
        DrawNotLoaded();
        if (CanUse != ButtonState.Locked)
            ConnectToTourney();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // It is placed unlocked so as to follow the tourney's loading, which does not come for a locked tourney.
        if (CanUse == ButtonState.Locked)
            Loading.SetActive(false);
        // Subscribed even for a locked button; DrawButton ignores the event for as long as the
        // lock lasts.
        if (Tourney is { } tourney)
            tourney.TourneyReseted += DrawPlayerLeague;
    }

    protected override void OnDestroyed()
    {
        // The field is read instead of the property, so that destruction does not start a search.
        // Removing a handler that was not added, as for a locked button, does nothing.
        if (_tourney is not { } tourney)
            return;
        tourney.TourneyReseted -= DrawPlayerLeague;
        tourney.RankLoaded -= LoadUserInfo;
        tourney.UserInfoLoadingStarted -= ShowLoading;
        tourney.UserInfoLoaded -= HideLoading;
    }

    private static string SignInText =>
        "Please   sign   in   to   Game   Center   to   participate   in   Tournament";

    private void DrawPlayerLeague()
    {
        if (Tourney is { } tourney)
            DrawButton(tourney.Leagues.PlayerLeagueType);
    }

    private void DrawNotLoaded()
    {
        Stars.SetActive(false);
        // A locked button shows no loading sign and keeps its plate colour.
        Loading.SetActive(CanUse != ButtonState.Locked);
        NumField.Owner.SetActive(false);
        (CupImage.Sprite, CupImage.Color) = (CupSprites[5], Color.White);
        CupImage.Owner.Require<UiRect>().AnchoredPosition = ResultsPlace;
        if (CanUse != ButtonState.Locked)
            ButtonImage.Color = LigueColor[3];
    }

    private void ConnectToTourney()
    {
        if (_connected || Tourney is not { } tourney)
            return;
        _connected = true;
        // Data loaded before this point is drawn at once, since the event that announced it may
        // already have passed.
        if (tourney.UserTourneyInfo is not null)
            LoadUserInfo();
        tourney.RankLoaded += LoadUserInfo;
        tourney.UserInfoLoadingStarted += ShowLoading;
        tourney.UserInfoLoaded += HideLoading;
    }

    private void ShowLoading() => Loading.SetActive(true);

    private void HideLoading() => Loading.SetActive(false);

    private void LoadUserInfo()
    {
        // Without data the last drawn state stays in place.
        if (Tourney?.UserTourneyInfo is not { } info)
            return;
        UserTourneyInfo = info;
        ProgressArow(info.Score, info.Zone, info.Type);
        DrawButton(info.Type);
    }
}
