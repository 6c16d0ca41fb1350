using static Torvane.Tests.Driving;

namespace Torvane.Tests;

public class TrafficPictureTests
{
    [Fact]
    public void EveryMapIsPicturedInHeavyTrafficWithinTheDrawingBudget() => Play.Game(game =>
    {
        var picture = new DrawList();
        foreach (var map in Enum.GetValues<Map>())
        {
            game.Enter(Road(map, start: map == Map.Endless ? 0 : 2400) with
            {
                TrafficSettings = [new(-0.6f, 1f, 99) { _spawnRateCoefficient = 1.8f }],
            });
            game.Seconds(15);
            game.Until(() => IsCarAhead(Direction.Forward, 30f) && IsCarAhead(Direction.Backward, 45f), seconds: 60);
            game.Screenshot($"traffic-{map}");
            picture.Fill(Camera.Main!);
            Assert.InRange(picture.Triangles, 10_000, 60_000);
            Assert.InRange(picture.DrawCalls, 30, 300);
        }
    }, PlayOptions.InWindow);

    private static bool IsCarAhead(Direction direction, float within) => Spawner.ActiveEnemies.Any(car =>
        car.MoveDirection == direction && car.CarPositionZ - CarControl.PlayerPosition.Z is > 10f and var ahead
        && ahead < within);
}
