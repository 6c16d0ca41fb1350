/*
 * Checks where the drag strip ends, how a wrecked rival returns, how a knocked-out one stays out,
 * and when the labels over the cars go. Each test starts through StartRace and then steps the game
 * by frames or seconds, comparing positions along Z with one noted earlier. Times counted in
 * frames assume 60 frames to the second.
 */
using Torvane.Game;

using static Torvane.Tests.OtherModeTests;

namespace Torvane.Tests;

/// <summary>The road of a race: the drag strip at its start, and the way a wrecked rival comes back.</summary>
public class RaceRoadTests
{
    [Fact]
    public void A_jump_along_the_road_is_no_driving_and_does_not_shorten_the_drag_strip() => Play.Game(game =>
    {
        StartRace(game, rivals: 1);
        var car = Runs.Car.Owner;
        var start = car.Position.Z;
        Assert.True(GameShortRuns.IsKeepLine);

        // Much as a respawn does, in one frame.
        car.Require<Body>().StandAt(car.Position with { Z = start + 180f });
        game.Hold();
        // The car lands at 180 m and drives 50 m more. If the jump counted as driving, 230 m would
        // already have ended the strip.
        game.Until(() => car.Position.Z > start + 230f, seconds: 20);
        Assert.True(GameShortRuns.IsKeepLine && Find.ByType<LineKeeper>() is not null);

        game.Until(() => !GameShortRuns.IsKeepLine, seconds: 30);
        // The 180 m of the jump are taken off, which leaves a strip of about 200 m that was really
        // driven.
        Assert.InRange(car.Position.Z - start - 180f, 195f, 215f);
        Assert.Null(Find.ByType<LineKeeper>());
    });

    [Fact]
    public void A_wrecked_rival_comes_back_on_the_shoulder_behind_its_wreck_blinking_four_times() => Play.Game(game =>
    {
        StartRace(game, rivals: 1);
        game.Seconds(3);
        var rival = Find.Require<Rival>();
        var (car, control) = (rival.Owner, rival.Owner.Require<CarControl>());
        var material = car.Require<MeshRenderer>().Material;
        var solid = material.Shading;

        car.Require<Car>().Health.MinusPercent(1f);
        var (wreckedFor, wreckZ) = (0, 0f);
        // Counts the frames until the rival's control is back; the cap of 200 keeps a rival that
        // never returns from hanging the test. The position is noted before each frame, so wreckZ
        // ends as the last place before the respawn moved the car.
        while (!control.Enabled && wreckedFor < 200)
        {
            (wreckZ, wreckedFor) = (car.Position.Z, wreckedFor + 1);
            Assert.True(rival.IsAlive);
            game.Frames(1);
        }

        // 1.6 to 1.8 seconds are 96 to 108 counted frames.
        Assert.InRange(wreckedFor / 60f, 1.6f, 1.8f);
        Assert.Equal(Respawn.ShoulderX, car.Position.X, 0.05f);
        Assert.InRange(car.Position.Z, wreckZ - 41f, wreckZ - 19f);
        var (blinks, wasGhost) = (0, false);
        for (var frame = 0; frame < 150; frame++)
        {
            var ghost = material.Shading == Shading.Blink;
            // Only the change from solid to ghost is counted, so a blink that lasts many frames
            // still adds one.
            blinks += ghost && !wasGhost ? 1 : 0;
            wasGhost = ghost;
            game.Frames(1);
        }

        // The 150 frames above, 2.5 seconds, must hold all four blinks and end with the shading
        // the car had before its wreck.
        Assert.Equal((4, solid), (blinks, material.Shading));
        Assert.True(rival.IsAlive && control.Enabled);
    });

    [Fact]
    public void A_knocked_out_rival_stops_for_good_where_it_was_knocked_out() => Play.Game(game =>
    {
        StartRace(game, rivals: 3);
        game.Hold();
        game.Seconds(8);
        var rival = Find.AllByType<Rival>()[0];
        var (car, body) = (rival.Owner, rival.Owner.Require<Body>());
        var knockedAt = car.Position.Z;

        rival.Knockout();
        game.Seconds(4);
        var stoppedAt = car.Position.Z;
        Assert.InRange(body.Speed, 0f, 1f);
        Assert.InRange(stoppedAt - knockedAt, 0f, 40f);
        // A wrecked rival is back in under two seconds, so six more seconds without movement show
        // that a knockout brings no respawn.
        game.Seconds(6);

        Assert.InRange(car.Position.Z - stoppedAt, -2f, 2f);
        Assert.False(rival.IsAlive || car.Require<CarControl>().Enabled);
    });

    [Theory]
    [InlineData(1, GameResult.RivalWin)]
    [InlineData(3, GameResult.KnockThirdPlace)]
    public void The_names_over_the_cars_leave_the_road_as_the_end_window_opens(int rivals, GameResult result) =>
        Play.Game(game =>
        {
            StartRace(game, rivals);
            game.Seconds(2);
            // Every car has a label, the player's included, hence one more than the rivals.
            Assert.Equal(rivals + 1, Find.AllByType<Rival_gameUI>().Count);

            Find.Require<GameShortRuns>().EndRun(result);
            // A knockout closes with a window of its own, so the wait has to look at the one that
            // belongs to this number of rivals.
            var window = rivals > 1 ? Endings.Hud.KnockOutEndWindow! : Endings.Hud.LoseWindow;
            game.Until(() => window.Owner.ActiveSelf);
            game.Seconds(1);

            Assert.Empty(Find.AllByType<Rival_gameUI>());
            // The labels' components being gone is not enough: the distance badge is looked for
            // among the drawn graphics too.
            Assert.DoesNotContain(ShownGraphic.All(), shown => shown.Graphic.Owner.Name == "RivalDistance");
        });
}
