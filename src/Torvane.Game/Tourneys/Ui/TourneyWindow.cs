using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The tourney's window in the menu: the board of the player's group with its zones, or a panel that says what a
/// league takes; the league's reward steps and top prize, the time left, the tickets and two ways to race.
/// </summary>
public sealed class TourneyWindow : Component, ITournayWindow, IMenuWindow
{
    public const string ShowClip = "TourneyPanel_show";
    public const string HideClip = "TourneyPanel_hide";
    public const string NoTicketsClip = "TicketsPlane_NoTickets";
    public const string TabMarkName = "pos";

    private GarageMenu? _garageMenu;
    private DateTime _expirationTime;
    private IDateProvider? _dateProvider;
    private bool _isOpen;
    private string _groupID = "";

    public event Action? Closed;

    public required IReadOnlyList<Sprite> BronzeLigueSprites { get; init; }
    public required IReadOnlyList<Sprite> SilverLigueSprites { get; init; }
    public required IReadOnlyList<Sprite> GoldLigueSprites { get; init; }

    /// <summary>The frame's images that take the league's pictures, parallel to each picture list.</summary>
    public required IReadOnlyList<Image> LiguePanelImages { get; init; }

    public required Label LeagueNumber { get; init; }
    public required IReadOnlyList<TourneyRewardSlot> RewardSteps { get; init; }
    public required TourneyScoresScroll TourneyScoresScroll { get; init; }
    public required TourneyAnotherLeagueInfoPanel TourneyAnotherLeagueInfoPanel { get; init; }

    /// <summary>The three league tabs by league type, each with a child <see cref="TabMarkName"/>.</summary>
    public required IReadOnlyList<SceneObject> LeagueButtonTabs { get; init; }

    /// <summary>Its parent plays <see cref="NoTicketsClip"/>.</summary>
    public required Label TicketsCountText { get; init; }

    public required TourneyWindowRaceButton RaceButton { get; init; }
    public required TourneyWindowKnockoutButton KnockoutButton { get; init; }
    public required TourneyWindowICO TourneyWindowICO { get; init; }
    public required TourneyTimeRenderer TourneyTimeRenderer { get; init; }

    public ILeague? SelectedLigue { get; private set; }

    /// <summary>From the show to the hide of the panel.</summary>
    public bool IsOpen => _isOpen;

    private static Tourney Tourney => Find.Require<Tourney>();

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    /// <summary>The place's group in the player's own league; 3 for a place that wins nothing.</summary>
    public static int RewardStepIndex(int rank)
    {
        var collections = Tourney.GetPlayerLeague().Reward.AllCollections.ToList();
        var index = collections.FindIndex(collection => collection.RewardRange.Contains(rank));
        return index < 0 ? (int)TourneyRewardSlot.TourneyRewardStep.NoReward : index;
    }

    /// <summary>The first group's prize, as the player would get it now; an empty item when it has none.</summary>
    public static SubscriptionBonus GetCurrentBonus(ILeague league) =>
        league.Reward.AllCollections.First().Bonuses.OfType<ComplexSubscriptionBonus>().FirstOrDefault()
            ?.GetActualBonus() ?? new NullableBonus();

    public void Open(ILeague playerLeague, DateTime expirationTime, IDateProvider currentDate)
    {
        UISound.Instance.Click();
        (SelectedLigue, _expirationTime, _dateProvider) = (playerLeague, expirationTime, currentDate);
        if (Owner.ActiveSelf && _isOpen)
        {
            DrawTourneyLeague();
        }
        else
        {
            UISound.Instance.Whoosh();
            Owner.SetActive(true);
            Clips.Play(ShowClip);
            _isOpen = true;
            // Drawn at once, so that the panel never slides in with the last opening's time and empty reward steps.
            DrawTourneyLeague();
        }

        if (playerLeague.Type == Tourney.GetPlayerLeague().Type && Tourney.UserTourneyInfo is { Score: not 0 })
        {
            if (TourneyAnotherLeagueInfoPanel.IsOpen)
                TourneyAnotherLeagueInfoPanel.Close();
            TourneyScoresScroll.Owner.SetActive(true);
            TourneyScoresScroll.ShowLoading(true);
        }
        else
        {
            TourneyAnotherLeagueInfoPanel.Open(playerLeague.Type);
            TourneyScoresScroll.Owner.SetActive(false);
        }

        TicketsCount(0, Currency.Gold);
        TourneyWindowICO.DrawICO(playerLeague.Type, GetCurrentBonus(playerLeague));
    }

    public void DisplayScores(IRecordCollection records)
    {
        if (records is InvalidCollection)
        {
            TourneyAnotherLeagueInfoPanel.ShowError();
            TourneyScoresScroll.Owner.SetActive(false);
            return;
        }

        if (!TourneyAnotherLeagueInfoPanel.IsOpen)
        {
            DrawLeagueGroupNumber(records.ID ?? "");
            TourneyScoresScroll.FillUserSlots([.. (records.Top ?? []).OrderBy(record => record.Rank)]);
            TourneyScoresScroll.ShowLoading(false);
        }

        DrawTourneyLeague();
    }

    public void UpdateScore()
    {
        if (TourneyScoresScroll.IsActiveAndEnabled)
            TourneyScoresScroll.OnValueChanged(TourneyScoresScroll.ScrollRect.Value);
    }

    public void ClosePanel()
    {
        UISound.Instance.Whoosh();
        Clips.Play(HideClip);
        if (TourneyAnotherLeagueInfoPanel.IsOpen)
            TourneyAnotherLeagueInfoPanel.Close();
        TourneyScoresScroll.Owner.SetActive(false);
        _isOpen = false;
        Closed?.Invoke();
    }

    /// <summary>The tabs run from BRONZE (0) to GOLD (2), the other way round from the league types.</summary>
    public void LeagueButtons(int tab)
    {
        var type = tab switch
        {
            0 => LeagueType.BRONZE,
            1 => LeagueType.SILVER,
            _ => LeagueType.GOLD,
        };
        if (SelectedLigue?.Type == type)
            return;
        switch (type)
        {
            case LeagueType.BRONZE:
                Tourney.ShowBronzeLeague();
                break;
            case LeagueType.SILVER:
                Tourney.ShowSilverLeague();
                break;
            default:
                Tourney.ShowGoldLeague();
                break;
        }
    }

    /// <summary>The window's clips call this: -1 puts the window away, 0 and 1 hide and show the garage.</summary>
    public void ShowGarage(int show)
    {
        if (show == -1)
        {
            Owner.SetActive(false);
            return;
        }

        if (show == 0)
            DrawTourneyLeague();
        // Once a start is accepted, its fade runs on the garage, and would be lost with it.
        _garageMenu?.Owner.SetActive(show >= 1 || LobbyRun.Accepted);
    }

    public void TicketsCount(int amount, Currency currency)
    {
        TicketsCountText.Text = PlayerStats.Instance.GoldCurrency.ToString(CultureInfo.InvariantCulture);
        if (SelectedLigue is null)
            return;
        RaceButton.UpdateButton(SelectedLigue);
        KnockoutButton.UpdateButton(SelectedLigue);
    }

    public void NoTicketsAnim() => TicketsCountText.Owner.Parent?.Get<ClipPlayer>()?.Play(NoTicketsClip);

    protected override void OnCreated() => TourneyScoresScroll.TourneyWindow = this;

    protected override void OnEnabled()
    {
        _garageMenu = Find.ByType<GarageMenu>(includeInactive: true);
        PlayerStats.Instance.CurrencyChanged += TicketsCount;
        PlayerStats.Instance.NoTickets += NoTicketsAnim;
    }

    protected override void OnDisabled()
    {
        PlayerStats.Instance.CurrencyChanged -= TicketsCount;
        PlayerStats.Instance.NoTickets -= NoTicketsAnim;
    }

    private void DrawTourneyLeague()
    {
        if (SelectedLigue is not { } league)
            return;
        var tab = LeagueButtonTabs[(int)league.Type].RequireChild(TabMarkName);
        LeagueNumber.Owner.SetParent(tab, keepWorldPose: false);
        LeagueNumber.Rect.AnchoredPosition = Vector2.Zero;
        DrawLeagueGroupNumber(_groupID);
        if (_dateProvider is not null)
            TourneyTimeRenderer.TimerUpdate(_expirationTime - _dateProvider.Date);
        var pictures = PicturesOf(league.Type);
        for (var k = 0; k < LiguePanelImages.Count && k < pictures.Count; k++)
            LiguePanelImages[k].Sprite = pictures[k];
        foreach (var step in RewardSteps.Where(step => step.Owner.ActiveSelf))
            step.DrawRewardStepSlot(league);
    }

    private void DrawLeagueGroupNumber(string groupID)
    {
        _groupID = groupID;
        var isPlayers = ReferenceEquals(SelectedLigue, Tourney.GetPlayerLeague());
        // While the board loads its group is not known yet, and a number sign with nothing after it says nothing.
        var isKnown = groupID != "" && Tourney.UserTourneyInfo is { Score: not 0 };
        LeagueNumber.Text = isPlayers && isKnown ? "GROUP #" + groupID : "League";
    }

    private IReadOnlyList<Sprite> PicturesOf(LeagueType type) => type switch
    {
        LeagueType.SILVER => SilverLigueSprites,
        LeagueType.GOLD => GoldLigueSprites,
        _ => BronzeLigueSprites,
    };
}
