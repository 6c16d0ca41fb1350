using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>A tourney day as a player at career level 20 meets it: the button, the window, the board, the result.
/// </summary>
public sealed class TourneyPictures
{
    [Fact]
    public void A_day_is_joined_ranked_ended_and_paid_once_through_the_tourney_screens() => Play.Game(game =>
    {
        game.OpenMenuAt(21);
        var tourney = Find.Require<Tourney>();
        game.Until(() => SocialService.Instance.IsAuthenticated, 30);
        // A player has been asked for a name by the first race, which comes before any tourney points.
        PlayerStats.Instance.ChangeNickName("Ace");
        game.Seconds(1);
        var button = Find.Require<TourneyButton>();
        Assert.Equal("TOURNEY", button.Label.Text);
        Assert.Equal("0", button.PlayerPlaceInTourney.Text);
        game.CheckScreen("tourney-button");
        var popup = Find.ByType<TourneyPopup>(includeInactive: true)!;
        popup.Open();
        game.Seconds(1);
        game.CheckScreen("tourney-popup");
        game.Click("Close");
        game.Seconds(1);
        Assert.False(popup.Owner.ActiveSelf);

        // Before any points the window tells how to join, whatever the league.
        game.Click("Tourney");
        game.Seconds(1);
        var window = Find.Require<TourneyWindow>();
        Assert.True(window.TourneyAnotherLeagueInfoPanel.IsOpen);
        Assert.True(game.Shows("Win   the   race   to   join   the   tournament!"));
        Assert.False(Find.ByType<GarageMenu>(includeInactive: true)!.Owner.ActiveSelf);
        game.CheckScreen("tourney-join");
        game.Click("GOLD");
        game.Seconds(1);
        Assert.Same(tourney.Leagues.GoldLeague, window.SelectedLigue);
        game.CheckScreen("tourney-gold");
        game.Click("Close");
        game.Seconds(1);
        Assert.True(Find.ByType<GarageMenu>(includeInactive: true)!.Owner.ActiveSelf);

        // A won race's points, and the menu that the race returns to.
        tourney.TourneyDebug.AddPlayerScore(100);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        Assert.Equal("100", button.PlayerPlaceInTourney.Text);
        game.Click("Tourney");
        // While the board loads the group is not known, and the header says no number sign with nothing after it.
        game.Until(() => window.LeagueNumber.Text != "GROUP #" && window.TourneyScoresScroll.UserRecords.Count > 0
            || window.LeagueNumber.Text == "GROUP #", 30);
        Assert.NotEqual("GROUP #", window.LeagueNumber.Text);
        game.Seconds(1);
        var records = window.TourneyScoresScroll.UserRecords;
        var player = records.OfType<IUserLeaderboardRecord>().Single();
        Assert.StartsWith("GROUP #", window.LeagueNumber.Text);
        Assert.Equal(TourneyScoresScroll.TransferUp, records[tourney.Leagues.BronzeLeague.UpRank].Name);
        Assert.DoesNotContain(records, record => record.Name == TourneyScoresScroll.TransferDown);
        Assert.True(game.Shows($"{player.Rank}"));
        Assert.Equal("Ace", player.Name);
        // The rivals' names come a moment after their rows.
        game.Until(() => !game.Shows("Loading name"), 30);
        game.CheckScreen("tourney-board");
        var board = tourney.GetPlayerLeague().ID;
        game.Click("Close");
        game.Seconds(1);

        // Past midnight the button offers the results, and the result window plays its whole sequence.
        tourney.TourneyDebug.AddHour(24);
        game.Seconds(6);
        Assert.Equal("RESULTS", button.Label.Text);
        var (gems, tickets) = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
        game.Click("Tourney");
        var result = Find.Require<TourneyResultWindow>();
        game.Seconds(0.5f);
        Assert.True(game.Shows("DAILY TOURNAMENT IS OVER"));
        game.Until(() => result.IsWaitingForButton, 60);
        var pending = tourney.PendingResult!;
        Assert.Equal(Moved(LeagueType.BRONZE, pending.Zone), tourney.Leagues.PlayerLeague.Type);
        Assert.Equal(pending.Rank, result.PlayerRank);
        game.Seconds(1);
        game.CheckScreen("tourney-result");
        var collect = result.CollectButton;
        game.Click(collect);
        collect.Invoke();
        result.Collect();
        game.Seconds(1);
        Assert.Equal((gems + Paid(pending, BonusType.Gem), tickets + Paid(pending, BonusType.Ticket)),
            (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
        Assert.Null(tourney.PendingResult);
        Assert.False(result.Owner.ActiveSelf);

        // The next day begins in the new league with no points, and its first points join a new group.
        Assert.Equal("0", button.PlayerPlaceInTourney.Text);
        tourney.TourneyDebug.AddPlayerScore(30);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        game.Click("Tourney");
        game.Seconds(0.5f);
        game.Until(() => !window.TourneyScoresScroll.Loading.ActiveSelf, 30);
        Assert.Same(tourney.Leagues.PlayerLeague, window.SelectedLigue);
        game.Until(() => !game.Shows("Loading name"), 30);
        Assert.NotEqual(board, tourney.GetPlayerLeague().ID);
        Assert.Equal(30, window.TourneyScoresScroll.UserRecords.OfType<IUserLeaderboardRecord>().Single().Score);
        game.CheckScreen("tourney-next-day");
    }, PlayOptions.InWindow);
}
