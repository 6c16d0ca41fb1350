using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>The menu's helpers of the tourney: the check for the end of the day and the move of iOS players.</summary>
public sealed class TourneyMenuTests
{
    [Fact]
    public void After_midnight_the_menu_enters_the_tourney_every_five_seconds_with_one_check_only() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        var check = Find.Require<TourneyInitor>();
        tourney.TourneyDebug.AddPlayerScore(10);
        int Entries() => game.LogLines.Count(line => line == "UpdateTourneyInfo");
        var quiet = Entries();
        game.Seconds(11);
        Assert.Equal(quiet, Entries());

        tourney.TourneyDebug.AddHour(24);
        check.Enabled = false;
        check.Enabled = true;
        check.Enabled = false;
        check.Enabled = true;
        var before = Entries();
        game.Seconds(10.5f);
        Assert.Equal(before + 2, Entries());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ios_player_starts_the_tourney_afresh_and_others_keep_their_points(bool onIos) => Play.Game(game =>
    {
        Outside.Platform = onIos ? RuntimePlatform.IPhone : RuntimePlatform.Android;
        PlayerStats.Instance.AddScore(60);
        PlayerStats.Instance.Save();
        OpenTourney(game);
        Assert.Equal(onIos ? 0 : 60, PlayerStats.Instance.TotalScore);
        Assert.Equal(onIos ? 0 : 60, StoredProfile().TotalScore);
        Assert.Equal(onIos ? MigrationStage.WipeTourney | MigrationStage.RecordMigrated : MigrationStage.None,
            IosSocialMigrationController.CurrentMigrationStage);
    });
}
