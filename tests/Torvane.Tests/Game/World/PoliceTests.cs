using static Torvane.Tests.Driving;

namespace Torvane.Tests;

public class PoliceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APoliceCarWaitsThenChasesAndRams(int version) => Play.Game(game =>
    {
        game.OpenMenu();
        FirebaseParameters.PoliceVersion = version;
        game.Enter(Road(start: 2400, length: 6000) with { PoliceCount = 3 });
        var police = Assert.Single(Registry.CarFactory.Police).Owner;
        Assert.InRange(police.Position.X, -6.25f, -5.25f);
        Assert.InRange(police.Position.Z, 495f, 505f);
        Assert.Null(police.Get<Health>());

        var rams = police.Add<RamCounter>();
        game.Until(() => rams.Count > 0, seconds: 90);
        Assert.True(police.Position.Z > 550f);
    });

    [Fact]
    public void WavesBringPoliceAndSendThemAway() => Play.Game(game =>
    {
        game.OpenMenu();
        FirebaseParameters.EndlessConfig.EndlessPoliceWaves =
        [
            new() { carAmount = 3, safeZone = 300 },
            new() { mode = PoliceMode.Hard, carAmount = 2, lenght = 1500, safeZone = 200 },
        ];
        game.Enter(EndlessRoad());
        var police = Registry.CarFactory.Police;
        Assert.Empty(police);

        game.Glide(400, speed: 80);
        var wave = police.ToList();
        Assert.Equal([12, 12], wave.Select(car => car.Owner.Require<Car>().GarageVisual.props.carID));
        Assert.Equal(100, GameShortRuns.police_chase_level);

        game.Glide(2500, speed: 80);
        Assert.Single(Registry.AllCars);
        Assert.All(wave, car => Assert.False(car.Exists()));
    });

    private sealed class RamCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnCollisionEnter(Collision collision) =>
            Count += collision.Other.Tag == LevelObjects.PlayerTag ? 1 : 0;
    }
}
