namespace Torvane.Tests;

/// <summary>The tunnels in the real level scenes.</summary>
public sealed class TunnelTests
{
    [Fact]
    public void The_chase_camera_is_kept_low_from_before_a_tunnel_until_its_end() => Play.Game(game =>
    {
        // The station's underpass lies from 240 to 360 m after this start.
        game.Enter(Driving.Road(Map.MeridianAvenue, start: 2400f) with { TrafficSettings = [] });
        game.Frames(10);
        var body = Driving.Registry.CarPlayer.Require<Body>();
        foreach (var (z, isRoofed) in new[] { (60f, false), (170f, true), (340f, true), (420f, false) })
        {
            body.Position = body.Position with { Z = z };
            game.Frames(5);
            Assert.Equal(isRoofed, CameraScript.camera_ceiling);
        }
    });
}
