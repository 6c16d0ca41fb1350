namespace Torvane.Tests;

/// <summary>The endless run's bar: the player's marker, the records that come and go, and the next gate.</summary>
public sealed class EndlessProgressBarTests
{
    [Fact]
    public void The_bar_follows_the_player_past_the_best_record_and_shows_the_first_gate_until_it_is_passed() =>
        Play.Game(game =>
        {
            var bar = EnterWithRecords(game, best: 3000);
            var odometer = Driving.Registry.CarPlayer.Require<Odometr>();
            var width = bar.ProgressBar.Width;
            Assert.True(bar.Best.Owner.ActiveSelf && bar.Leader.Owner.ActiveSelf);
            Assert.Equal(["3000", "9000"], bar.Score.Skip(1).Select(label => label.Text));
            Assert.False(Find.Require<GamePlay_UI>().LevelProgressBar.Exists());

            game.Glide(1000, 50);
            var distance = odometer.Distance;
            Assert.Equal(distance / 5000 * width - width / 2, bar.User.LocalPoint.X, 1f);
            Assert.Equal($"{(int)distance}", bar.Score[0].Text);
            Assert.Equal(width * (3000 - 2500) / 5000, bar.Best.LocalPoint.X, 1f);
            Assert.Equal(width / 2 - 175, bar.Leader.LocalPoint.X, 1f);
            Assert.False(bar.Gate.Owner.ActiveSelf);
            Assert.False(bar.UserProgressOnCenter);

            // Past the best record the marker pops, and the first gate, a time gate, comes onto the bar.
            game.Glide(2500, 50);
            Assert.True(bar.UserProgressOnCenter);
            Assert.Equal(0, bar.User.LocalPoint.X, 1f);
            Assert.True(bar.BestAnimation.IsPlayingClip("EndlessBar_getScore") || Alpha(bar.Best) == 1);
            Assert.True(bar.Gate.Owner.ActiveSelf);
            Assert.Equal(bar.TimeColor, bar.Gate.Color);
            Assert.InRange(bar.Gate.Rect.LocalPoint.X, 0, width / 2 - 200);

            // 2250 m past it the record fades; past the gate its marker goes and waits for the next one.
            game.Glide(2100, 50);
            Assert.True(odometer.Distance > 5250);
            game.Seconds(1.5f);
            Assert.Equal(0, Alpha(bar.Best));
            Assert.Equal(0, Alpha(bar.Gate));
            Assert.Equal(width / 2 - 175, bar.Leader.LocalPoint.X, 1f);
        });

    [Fact]
    public void The_leader_gives_way_while_the_own_record_lies_far_ahead_and_comes_back_once_it_is_beaten() =>
        Play.Game(game =>
        {
            var bar = EnterWithRecords(game, best: 4800);
            game.Frames(2);

            // Both would stand at the bar's right end: the record's marker keeps it, the leader's is hidden.
            Assert.True(bar.Best.Owner.ActiveSelf);
            Assert.False(bar.Leader.Owner.ActiveSelf);
            game.Glide(2000, 50);
            Assert.False(bar.Leader.Owner.ActiveSelf);

            // Once the record is beaten and its marker gone, the leader is on the bar again.
            game.Glide(3200, 50);
            game.Seconds(1.5f);
            Assert.True(Driving.Registry.CarPlayer.Require<Odometr>().Distance > 4800);
            Assert.True(bar.Leader.Owner.ActiveSelf);
        });

    /// <summary>An endless run of a player whose record is <paramref name="best"/> m; the leader has 9000 m.</summary>
    private static EndlessProgressBar EnterWithRecords(Playtest game, int best)
    {
        game.OpenMenu();
        EndlessManager.PlayerRecord = new LeaderboardData { Rank = 7, Score = best, Name = "Me" };
        EndlessManager.LeaderRecord = new LeaderboardData { Rank = 1, Score = 9000, Name = "Ace" };
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        return Find.Require<EndlessProgressBar>();
    }

    private static float Alpha(Component marker) => marker.Owner.Get<CanvasGroup>()?.Alpha ?? 1;
}
