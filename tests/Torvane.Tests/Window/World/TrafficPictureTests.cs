namespace Torvane.Tests;

public class TrafficPictureTests
{
    [Fact]
    public void EveryMapIsPicturedInTraffic() => Play.Game(game =>
    {
        foreach (var map in Enum.GetValues<Map>())
        {
            game.Enter(Driving.Road(map, start: map == Map.Endless ? 0 : 2400) with
            {
                TrafficSettings = [new(-0.6f, 1f, 99) { _spawnRateCoefficient = 1.6f }],
            });
            game.DriveWell(12);
            game.DriveWell(10, until: () => Driving.Spawner.ActiveEnemies.Any(car =>
                car.alive && car.CarPositionZ - CarControl.PlayerPosition.Z is > 12 and < 25));
            game.Screenshot($"traffic-{map}");
        }
    }, PlayOptions.InWindow);
}
