using static Torvane.Tests.OtherModeTests;

namespace Torvane.Tests;

/// <summary>
/// The names over the knockout's cars, their distance badges as the camera sees them, and their markers on the bar.
/// </summary>
public class RivalLabelTests
{
    [Fact]
    public void Rivals_in_one_lane_far_behind_have_badges_that_stand_clear_of_each_other() => Play.Game(game =>
    {
        StartRace(game, rivals: 3);
        var player = Runs.Car.Owner;
        var rivals = Find.AllByType<Rival>();
        void StandBehind(int index, float x) => rivals[index].Owner.Position =
            new Vector3(x, rivals[index].Owner.Position.Y, player.Position.Z - 280f - 8f * index);
        for (var index = 0; index < rivals.Count; index++)
            StandBehind(index, index < 2 ? player.Position.X : -player.Position.X - 2.75f);
        game.Seconds(3);
        AssertBadgesApart();

        // One that changes into their lane glides over to them.
        StandBehind(2, player.Position.X);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            AssertBadgesApart();
        }
    });

    [Fact]
    public void Cars_side_by_side_have_markers_on_the_bar_that_keep_apart_in_their_order() => Play.Game(game =>
    {
        StartRace(game, rivals: 3);
        game.Glide(500, speed: 50, x: 0); // off the bar's end, where every marker is held at the start
        var player = Runs.Car.Owner;
        var rivals = Find.AllByType<Rival>();
        for (var index = 0; index < rivals.Count; index++)
        {
            var car = rivals[index].Owner;
            car.Position = new Vector3(2.75f * (index - 1), car.Position.Y, player.Position.Z - 1.5f - 1.5f * index);
        }

        game.Frames(5);
        var bar = Find.Require<LevelProgressBar>();
        var markers = bar.RivalMarkers.Where(marker => marker.Car is not null).Append(bar.PlayerMarker)
            .OrderBy(marker => marker.Car!.Owner.Position.Z).ToList();
        Assert.Equal(4, markers.Count);
        var drawn = markers.Select(marker => (Marker: marker, Images: (UiArea[])[.. new[] { marker.Dot, marker.Plane }
            .Where(image => image.Enabled).Select(image => image.Rect.CanvasArea)])).ToList();
        foreach (var (one, other) in drawn.SelectMany((one, at) => drawn.Skip(at + 1).Select(other => (one, other))))
        {
            Assert.True(one.Marker.Rect.CanvasPoint.X < other.Marker.Rect.CanvasPoint.X, "the cars' order is lost");
            Assert.All(one.Images, image => Assert.All(other.Images, covered =>
                Assert.True(image.Intersect(covered).IsEmpty, $"markers at {image} and {covered} cover each other")));
        }
    });

    /// <summary>Fails when two distance badges shown, each with its arrow and the distance over it, touch.</summary>
    private static void AssertBadgesApart()
    {
        var badges = Find.AllByType<Rival_gameUI>().Where(label => label.RivalDistance.Exists()
            && label.RivalDistance.Owner.ActiveSelf).Select(label =>
        {
            var (arrow, words) = (label.RivalDistance.Rect.CanvasArea,
                label.rivalDistanceTXT.TextArea.Transformed(label.rivalDistanceTXT.Rect.ToCanvas));
            return new UiArea(Vector2.Min(arrow.Min, words.Min), Vector2.Max(arrow.Max, words.Max));
        }).ToList();
        Assert.Equal(3, badges.Count);
        foreach (var (one, other) in badges.SelectMany((one, at) => badges.Skip(at + 1).Select(other => (one, other))))
            Assert.True(one.Intersect(other).IsEmpty, $"Badges at {one} and {other} cover each other.");
    }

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

    /// <summary>
    /// The player's own name rides over the roof, where neither the car nor its exhaust stands in front of it, and
    /// shows as large as a rival's from afar although the camera is near it.
    /// </summary>
    [Fact]
    public void The_player_s_own_name_rides_over_the_roof_at_the_size_of_a_far_rival_s() => Play.Game(game =>
    {
        StartRace(game, rivals: 1);
        var car = Runs.Car.Owner;
        var own = Find.AllByType<Rival_gameUI>().Single(name => !name.RivalDistance.Exists());
        var camera = ObjectsPool.InScene().MainCamera.Require<Camera>();
        game.Hold();
        game.Seconds(4);
        var roof = car.Require<MeshFilterProvider>().Component.Mesh!.Bounds.Max.Y;
        Assert.True(own.Owner.LocalPosition.Y > roof,
            $"the name stands {own.Owner.LocalPosition.Y:0.00} m up the car, whose roof is {roof:0.00} m up");

        // A rival's name from so far that it has grown to stay readable: a chip of the same height at that distance.
        var plate = own.PlayerNameTEXT.Owner.Parent!.Require<UiRect>();
        var chipHeight = plate.Area.Size.Y * own.Plate.LocalScale.Y; // metres, at the scale of a near name
        var ahead = camera.Owner.Position + Vector3.Transform(Vector3.UnitZ, camera.Owner.Rotation) * 40f;
        var up = Vector3.Transform(Vector3.UnitY, camera.Owner.Rotation) * chipHeight * 40f / 30f;
        var far = (camera.WorldToViewport(ahead + up).Y - camera.WorldToViewport(ahead).Y) * Canvas.ScreenSize.Y;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            var shown = own.ShownArea(camera);
            Assert.True(shown is { } area && area.Size.Y <= far * 1.1f,
                $"the player's name shows {shown?.Size.Y:0} units high, a far rival's {far:0}");
        }

        game.Release();
    });
}
