/*
 * Watches two sirens over time: the light bar on a car the player drives, which follows the
 * engine, and that of a chasing police car, which follows the distance to the player and then the
 * chase.
 */
using static Torvane.Tests.Driving;
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>Police light bars and sirens.</summary>
public sealed class SirenTests
{
    private const int LightBarCar = 7;

    [Fact]
    public void A_light_bar_flashes_in_time_with_the_engine_and_goes_dark_when_let_go() => Play.Game(game =>
    {
        game.TakeOut(LightBarCar);
        var siren = Player.Owner.GetInChildren<PlayerCar_Siren>()!;
        var lit = new HashSet<Material>();
        game.Hold();
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames();
            // One frame shows only the materials of that moment, so they are gathered over 180
            // frames and must add up to the whole set.
            lit.UnionWith(siren.Lights.Select(light => light.SharedMaterial));
        }

        // At a power of 1 the product 2.5 is floored to 2; below 0.4 it is floored to 0 and the
        // minimum of 0.25 applies.
        Assert.Equal(MathF.Max(MathF.Floor(Control.engine_power_current * 2.5f), 0.25f), siren.SpeedMult);
        Assert.Equal(siren.Materials.ToHashSet(), lit);

        game.Release();
        game.Seconds(1.5f);
        Assert.All(siren.Glow, glow => Assert.False(glow.Enabled));
        Assert.All(siren.Lights, light => Assert.Contains(light.SharedMaterial, Dark(siren)));
        Assert.All(siren.AS_sirene, channel => Assert.False(channel.IsPlaying));
    });

    private static Material[] Dark(PlayerCar_Siren siren) => [siren.Materials[0], siren.Materials[3]];

    [Fact]
    public void A_police_siren_wakes_and_wails_when_the_player_comes_near() => Play.Game(game =>
    {
        game.TakeOut(road: Road(start: 2400f, length: 6000f) with { PoliceCount = 1 });
        var police = Registry.CarFactory.Police[0].Owner;
        var siren = police.GetInChildren<Police_Sirena>()!;
        var glows = police.RequireChild("Siren/Glows");
        game.Seconds(1f);
        PlayerBody.Velocity = Vector3.Forward * 70f;
        // Still dark on first coming under 80 metres and lit just under 64: the two checks hold
        // the waking distance between them.
        game.Until(() => police.Position.Z - PlayerBody.Position.Z < 80f, seconds: 20f);
        Assert.False(glows.ActiveSelf);
        Assert.All(siren.audioSorce, source => Assert.False(source.IsPlaying));

        game.Until(() => police.Position.Z - PlayerBody.Position.Z < 64f, seconds: 5f);
        game.Frames();
        Assert.True(glows.ActiveSelf);

        // It wails once it gives chase.
        game.Until(() => siren.IsActive, seconds: 30f);
        game.Seconds(3f);
        Assert.Equal((true, siren.CopFree), (siren.audioSorce[0].IsPlaying, siren.audioSorce[0].Clip));
    });
}
