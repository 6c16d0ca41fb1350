/*
 * Stages knockout races with three rivals by placing cars by hand instead of letting them drive.
 * Pass stands a car in a gate long enough to be noticed and then parks it beyond, so the order of
 * the Pass calls is the order through the gate. The tests then compare KnockoutGame's list of
 * knocked cars and its ranking with the run's result, the end window and the info panel.
 */
using static Torvane.Tests.OtherModeTests;

namespace Torvane.Tests;

/// <summary>The knockout's gates and the panel that tells the player how near the back they are.</summary>
public class KnockoutGateTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_car_through_a_gate_is_out_and_a_wreck_resting_in_it_is_not_counted(bool playerLast) =>
        Play.Game(game =>
        {
            StartRace(game, rivals: 3);
            var gate = Find.AllByType<Knockouter>().Single(gate => gate.GateIndex == 1);
            var rivals = Find.AllByType<Rival>().ToList();
            var (wreck, player) = (rivals[0], Runs.Car.Owner);

            // Ground gives NaN where no road is found, and NaN lies in no range, so a gate without
            // road under it fails here too.
            Assert.InRange(gate.Owner.Position.Y - Ground(gate.Owner.Position), -0.05f, 0.05f);
            // Takes all of the rival's health, so it goes through the gate as a wreck before any
            // other car.
            wreck.Owner.Require<Car>().Health.MinusPercent(1f);
            game.Frames(2);
            Pass(game, gate, wreck.Owner, slot: 0);
            Pass(game, gate, rivals[1].Owner, slot: 1);
            Pass(game, gate, rivals[2].Owner, slot: 2);
            // The wreck has to get its controls back before its later pass can count as that of a
            // racing car.
            game.Until(() => wreck.Owner.Require<CarControl>().Enabled, seconds: 3);
            game.Seconds(0.5f);
            // Only two of the four cars have counted so far, so nobody can be last yet.
            Assert.Empty(KnockoutGame.Players.Knocked);

            var panel = Endings.Hud.KnockoutInfoPanel;
            // The wreck and the player are left, and their order decides who goes out.
            var lastTwo = playerLast ? [wreck.Owner, player] : new[] { player, wreck.Owner };
            foreach (var (car, slot) in lastTwo.Zip([3, 4]))
            {
                Pass(game, gate, car, slot);
                if (car == player)
                    Assert.True(panel.Clips.IsPlayingClip("KnockOutInfo_GateRide"));
            }

            game.Frames(5);
            var knocked = playerLast ? Runs.Car.Owner.Require<PlayerMarker>().Info : wreck.Info;
            Assert.Equal([knocked], KnockoutGame.Players.Knocked);
            Assert.Equal(playerLast, Game.Game.game_over);
            // The former wreck is out exactly when it came last; if the player did, it is alive
            // again and still racing.
            Assert.Equal(!playerLast, !wreck.IsAlive);
            if (playerLast)
                Assert.Equal(GameResult.KnockFourthPlace, GameShortRuns.GameResult);
        });

    [Fact]
    public void A_car_knocked_out_earlier_ranks_behind_all_racing_wherever_it_rolls_and_no_gate_counts_it_again() =>
        Play.Game(game =>
        {
            StartRace(game, rivals: 3, reward: 600);
            var gates = Find.AllByType<Knockouter>().OrderBy(gate => gate.GateIndex).ToList();
            var rivals = Find.AllByType<Rival>().ToList();
            var (early, player) = (rivals[0], Runs.Car.Owner);
            var you = player.Require<PlayerMarker>().Info;
            // Taken before the race pays anything, so that the prize can be measured as a
            // difference.
            var gems = Runs.Gems;
            // Early comes last here and so is the car that goes out at the first gate.
            SceneObject[] throughFirst = [player, rivals[1].Owner, rivals[2].Owner, early.Owner];
            foreach (var (car, slot) in throughFirst.Zip([0, 1, 2, 3]))
                Pass(game, gates[0], car, slot);
            game.Frames(5);
            Assert.False(early.IsAlive);

            // The car that is out rolls on through the second gate, ahead of every car; the player is then the last
            // of the three still racing to pass it.
            Pass(game, gates[1], early.Owner, slot: 8);
            // Slot 8 parks the early car 150 m beyond the second gate, yet the ranking puts it at
            // the end. The player's place counts from 0, as an index into this list.
            var field = KnockoutGame.GetSortetByDistancePlayerList();
            Assert.Equal((early.Info, field.IndexOf(you)), (field[^1], KnockoutGame.FindPlayerPlace()));
            foreach (var (car, slot) in new[] { rivals[1].Owner, rivals[2].Owner, player }.Zip([0, 1, 2]))
                Pass(game, gates[1], car, slot);
            game.Frames(5);

            // Listed in the order they went out. The early car appears once, although it also went
            // through the second gate.
            Assert.Equal([early.Info, you], KnockoutGame.Players.Knocked);
            Assert.True(rivals[1].IsAlive && rivals[2].IsAlive);
            Assert.Equal(GameResult.KnockThirdPlace, GameShortRuns.GameResult);

            // The window lists the field in that order, each once, and pays the third place.
            var window = Find.ByType<KnockOutEndWindow>(includeInactive: true)!;
            game.Until(() => window.Owner.ActiveSelf, seconds: 10);
            game.Seconds(3);
            var rows = window.OpponentSlot.OrderBy(row => row.Owner.SiblingIndex).Select(row => row.PlayerINFO)
                .ToList();
            Assert.Equal([you, early.Info], rows[2..]);
            // Which of the two remaining rivals leads is left open, so both are put in a fixed
            // order before comparing.
            var ahead = rows[..2].OrderBy(info => rivals.FindIndex(rival => rival.Info == info));
            Assert.Equal([rivals[1].Info, rivals[2].Info], ahead);
            Assert.Equal("3<size=150>th</size> PLACE", window.LooseLabel[1].Text);
            // Third place pays a fifth of the window's reward, rounded: 600 would give 120 gems.
            Assert.Equal(Scalar.RoundToInt(window.Reward * 0.2f), Runs.Gems - gems);
            Assert.True(Runs.Gems > gems);
        });

    [Fact]
    public void The_panel_shows_the_players_place_green_in_front_orange_between_and_red_with_the_alarm_behind() =>
        Play.Game(game =>
        {
            StartRace(game, rivals: 3);
            var panel = Endings.Hud.KnockoutInfoPanel;
            var rivals = Find.AllByType<Rival>().ToList();
            game.Seconds(5);

            // How many rivals are behind the player, and what the panel then reads.
            foreach (var (behind, text, clip) in new[]
                     {
                         (3, "<color=#00FF00>1/4</color>", null),
                         (0, "<color=#FF6200>4/4</color>", "KnockOutInfo_Alarm"),
                         (1, "<color=#FFB300>3/4</color>", "KnockOutInfo_StopAlarm"),
                     })
            {
                var z = Runs.Car.Owner.Position.Z;
                // The first rivals go behind and the rest ahead, 60 m further for each index. With
                // one behind they stand at -60, 120 and 180 m, which makes the player third of
                // four.
                for (var i = 0; i < rivals.Count; i++)
                {
                    var place = rivals[i].Owner.Position with { Z = z + (i < behind ? -60f : 60f) * (i + 1), Y = 1f };
                    rivals[i].Owner.Require<Body>().StandAt(place);
                }

                game.Until(() => panel.Label.Text == text, seconds: 1);
                if (clip is not null)
                    game.Until(() => panel.Clips.IsPlayingClip(clip), seconds: 1);
            }

            // With every rival out the player is first and last at once, and the colour of the
            // last place wins.
            foreach (var rival in rivals)
                rival.Knockout();
            game.Until(() => panel.Label.Text == "<color=#FF6200>1/1</color>", seconds: 1);
        });

    /// <summary>Stands a car in the gate, then parks it beyond, clear of the cars parked there before.</summary>
    private static void Pass(Playtest game, Knockouter gate, SceneObject car, int slot)
    {
        // The car keeps its own X and stands 1 m above the gate's foot. The three frames let the
        // gate notice it before it moves on; slot 0 then parks it 30 m beyond and slot 3 at 75 m.
        var body = car.Require<Body>();
        body.StandAt(gate.Owner.Position with { X = car.Position.X, Y = gate.Owner.Position.Y + 1f });
        game.Frames(3);
        body.StandAt(car.Position with { Z = gate.Owner.Position.Z + 30f + 15f * slot });
        game.Frames(1);
    }

    private static float Ground(Vector3 at)
    {
        // Looks from 5 m above the point to 15 m below it, so the road is found even if the point
        // lies slightly under it.
        var found = PhysicsWorld.Raycast(
            at + Vector3.Up * 5f, Vector3.Down, out var hit, 20f, GameLayers.RoadMask, hitTriggers: false);
        return found ? hit.Point.Y : float.NaN;
    }
}
