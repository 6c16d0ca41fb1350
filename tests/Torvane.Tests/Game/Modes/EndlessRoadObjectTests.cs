using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>What the rules of the endless road put ahead of the player, and where.</summary>
public sealed class EndlessRoadObjectTests
{
    [Fact]
    public void Gems_boosters_and_gates_stand_where_the_odometer_will_reach_their_spacing() => Play.Game(game =>
    {
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(EndlessRoad() with { PoliceCount = 0 });
        var player = Registry.CarPlayer;
        var odometer = player.Require<Odometr>();
        // The metres that the odometer will show at a place on the road.
        float ReadingAt(SceneObject thing) => thing.Position.Z - player.Position.Z + odometer.Distance;
        List<T> OnTheRoad<T>() where T : Component =>
            [.. Find.AllByType<T>().Where(found => found.Owner.Parent == LevelObjects.Level)];

        game.Glide(4100, speed: 55, x: 0);
        // The traffic drops gems of its own; those of the rules lie on the spacing, two metres to a side. The glide
        // sets the speed back every frame, so the odometer falls a little behind the road after each object is made.
        var gems = OnTheRoad<Diamond>().Where(gem => (ReadingAt(gem.Owner) + 1f) % 250 < 15f).ToList();
        Assert.NotEmpty(gems);
        Assert.All(gems, gem => Assert.Equal(2f, MathF.Abs(gem.Owner.Position.X), 0.01f));
        Assert.All(OnTheRoad<BoosterBonus>(), booster => Assert.InRange(ReadingAt(booster.Owner) % 2000, 0, 101));

        var first = Assert.Single(OnTheRoad<EndlessGate>());
        Assert.Equal(5000f, ReadingAt(first.Owner), 3f);
        Assert.Equal(("1:00", false), (first.TimerTXT.Text, first.MultipleTXT.Owner.ActiveSelf));

        game.Glide(5000, speed: 55, x: 0);
        var second = Assert.Single(OnTheRoad<EndlessGate>(), gate => gate != first);
        Assert.Equal(10000f, ReadingAt(second.Owner), 3f);
        Assert.Equal(("0:45", true, "<size=50>+</size>25%"),
            (second.TimerTXT.Text, second.MultipleTXT.Owner.ActiveSelf, second.MultipleTXT.Text));
    });

    [Theory]
    [InlineData(0f, 200f, false)]
    [InlineData(0f, 220f, true)]
    [InlineData(0f, -140f, false)]
    [InlineData(5f, 100f, true)]
    public void A_low_roof_near_a_new_gate_is_switched_off(float x, float ahead, bool stays) => Play.Game(_ =>
    {
        var gate = new SceneObject("Gate") { Position = new Vector3(0f, 0f, 3000f) };
        var roof = new SceneObject("Roof") { Position = new Vector3(x, 0f, 3000f + ahead) }.With(new CameraCeiling());
        var cleaner = new SceneObject("Cleaner")
            .With(new EndlessGateSafeZoneCleaner { CameraCeilings = [roof.Require<CameraCeiling>()] });
        cleaner.Require<EndlessGateSafeZoneCleaner>().CleanAround(gate);
        Assert.Equal(stays, roof.ActiveSelf);
    });

    [Fact]
    public void A_record_line_lies_just_above_the_road_wherever_it_is_dropped() => Play.Game(game =>
    {
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(EndlessRoad() with { PoliceCount = 0 });
        var ahead = Registry.CarPlayer.Position + new Vector3(0f, 0.6f, 80f);
        Assert.True(PhysicsWorld.Raycast(ahead + Vector3.Up, Vector3.Down, out var road, 10f, GameLayers.RoadMask,
            hitTriggers: false));

        var line = EndlessProps.PlayerDecor.Instantiate(LevelObjects.Level);
        line.Position = ahead;
        game.Frames(2);
        Assert.Equal(road.Point.Y + 0.015f, line.Position.Y, 0.002f);
    });
}
