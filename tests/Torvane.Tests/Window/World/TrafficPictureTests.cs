/*
 * Drives each map in dense traffic and holds its drawing cost to a triangle and a draw call
 * budget. A still view is counted first through a DrawList filled from the main camera, then the
 * frames rendered during a drive are measured.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>Pictures of every map in heavy traffic.</summary>
public class TrafficPictureTests
{
    private const int TriangleBudget = 60_000;
    private const int DrawCallBudget = 300;

    [Fact]
    public void Every_map_is_pictured_in_heavy_traffic_within_the_drawing_budget() => Play.Game(game =>
    {
        var picture = new DrawList();
        foreach (var map in Enum.GetValues<Map>())
        {
            game.Enter(Road(map, start: map == Map.Endless ? 0 : 2400) with
            {
                TrafficSettings = [new(-0.6f, 1f, 99) { _spawnRateCoefficient = 1.8f }],
            });
            game.Seconds(15);
            // Waiting for cars both ways keeps the picture from depending on where traffic happens
            // to be after 15 seconds.
            game.Until(() => IsCarAhead(Direction.Forward, 30f) && IsCarAhead(Direction.Backward, 45f), seconds: 60);
            game.Screenshot($"traffic-{map}");
            picture.Fill(Camera.Main!);
            // The lower bounds fail a nearly empty scene, which would otherwise pass any budget.
            Assert.InRange(picture.Triangles, 10_000, TriangleBudget);
            Assert.InRange(picture.DrawCalls, 30, DrawCallBudget);
            AssertWithinBudgetWhileDriving(game, map);
        }
    }, PlayOptions.InWindow);

    /// <summary>Counts what the window really draws, the HUD and the image effects included.</summary>
    private static void AssertWithinBudgetWhileDriving(Playtest game, Map map)
    {
        // The peaks are kept separately, so they may come from different frames: 50,000 / 200 and
        // 40,000 / 250 give 50,000 / 250.
        var (triangles, calls) = (0, 0);
        game.DrawsEveryFrame = true;
        game.Glide(600, speed: 100, x: 2f, look: () =>
        {
            var drawn = game.Window.Renderer.LastFrame;
            (triangles, calls) = (Math.Max(triangles, drawn.Triangles), Math.Max(calls, drawn.DrawCalls));
        });
        game.DrawsEveryFrame = false;
        Assert.True(triangles <= TriangleBudget && calls <= DrawCallBudget, $"{map}: {triangles} / {calls}");
    }

    /// <summary>
    /// Both bounds are exclusive: with 30 a car 20 ahead counts, one at 10 or 30 does not.
    /// </summary>
    private static bool IsCarAhead(Direction direction, float within) => Spawner.ActiveEnemies.Any(car =>
        car.MoveDirection == direction && car.CarPositionZ - CarControl.PlayerPosition.Z is > 10f and var ahead
        && ahead < within);
}
