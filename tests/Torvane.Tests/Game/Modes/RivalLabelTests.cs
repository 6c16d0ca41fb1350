using static Torvane.Tests.OtherModeTests;

namespace Torvane.Tests;

/// <summary>The names over the knockout's cars and their distance badges, as the camera sees them.</summary>
public class RivalLabelTests
{
    [Fact]
    public void Rivals_in_one_lane_far_behind_have_badges_that_stand_clear_of_each_other() => Play.Game(game =>
    {
        StartRace(game, rivals: 3);
        var player = Runs.Car.Owner;
        var rivals = Find.AllByType<Rival>();
        for (var index = 0; index < rivals.Count; index++)
        {
            var car = rivals[index].Owner;
            car.Position = new Vector3(player.Position.X, car.Position.Y, player.Position.Z - 280f - 8f * index);
        }

        game.Seconds(3);

        var badges = Find.AllByType<Rival_gameUI>().Select(label => label.RivalDistance)
            .Where(badge => badge.Exists() && badge.Owner.ActiveSelf).Select(badge => badge.Rect).ToList();
        Assert.Equal(3, badges.Count);
        foreach (var (one, other) in badges.SelectMany((one, at) => badges.Skip(at + 1).Select(other => (one, other))))
        {
            var apart = Vector2.Abs(one.LocalPoint - other.LocalPoint);
            Assert.True(apart.X >= one.Size.X || apart.Y >= one.Size.Y,
                $"Badges at {one.LocalPoint} and {other.LocalPoint} cover each other.");
        }
    });

    [Fact]
    public void A_name_that_the_camera_comes_close_to_is_not_drawn_until_it_is_away_again() => Play.Game(game =>
    {
        StartRace(game, rivals: 3);
        var label = Find.AllByType<Rival_gameUI>().First(name => name.RivalDistance.Exists());
        var camera = ObjectsPool.InScene().MainCamera;
        foreach (var chase in Find.AllByType<CameraScript>())
            chase.Enabled = false;

        bool DrawnWithCameraAt(float metres)
        {
            camera.Position = label.Owner.Position + new Vector3(0f, 0f, -metres);
            game.Frames(2);
            return label.Plate.ActiveSelf;
        }

        Assert.False(DrawnWithCameraAt(1f));
        Assert.True(DrawnWithCameraAt(20f));
    });
}
