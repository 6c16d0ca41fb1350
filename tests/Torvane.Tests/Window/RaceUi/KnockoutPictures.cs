/*
 * Starts knockouts from the menu and judges what the camera shows of them, by measurement as well
 * as by picture. The tests share StartKnockout, which opens the menu, names the player and starts
 * the mode, and which can return before the run is ready so that the intro can be watched from its
 * first tags. The intro test samples ShownHeight for each rival's tag and keeps the largest value.
 * The badge test places the rivals by hand and compares their badges in pairs, and the last test
 * forces each result in turn.
 */
using Torvane.Game;

namespace Torvane.Tests;

/// <summary>
/// The knockout as the player sees it: its start along the camera's sweep down the strip, its badges of the rivals
/// behind, and its end window at every place.
/// </summary>
public class KnockoutPictures
{
    private const int FramesBetweenPictures = 12;
    private const float LargestTag = 0.15f; // of the picture's height: a name tag above that stands in the view

    private static float HandOver => RaceGame.DragRaceDistance / 3f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_name_tag_fills_the_view_as_the_camera_sweeps_down_the_strip_and_hands_over_to_the_chase(int seed) =>
        Play.Game(game =>
        {
            // Waiting for the run here could skip part of the sweep, so the test waits only for
            // the first rival's tag.
            StartKnockout(game, await: false);
            game.Until(() => Find.ByType<Rival_gameUI>() is not null);
            var largest = (Height: 0f, Name: "", Frame: 0);
            // The start's view holds until the player has driven a third of the strip, past the rivals' cars.
            var odometer = Runs.Car.Owner.Require<CarSteer>().Odometr;
            game.Hold();
            // Both conditions have to end: the start delay can be over while the car is still
            // short of the hand-over distance. Frames 0, 12, 24 and so on are pictured, but the
            // tags are measured on each pass, so a peak between two pictures still counts.
            for (var frame = 0; Game.Game.shortRunsStartDelay || odometer.Distance < HandOver; frame++)
            {
                if (frame % FramesBetweenPictures == 0)
                    game.Screenshot($"knockout-intro-{seed}-{frame:D3}");
                else
                    game.Frames();
                foreach (var tag in Find.AllByType<Rival_gameUI>())
                {
                    var height = ShownHeight(tag);
                    if (height > largest.Height)
                        largest = (height, tag.PlayerNameTEXT.Text, frame);
                }
            }

            game.Release();
            Assert.True(largest.Height <= LargestTag,
                $"{largest.Name}'s tag took {largest.Height:P0} of the picture's height at frame {largest.Frame}");
        }, PlayOptions.InWindow with { Seed = seed });

    [Fact]
    public void Rivals_behind_the_player_in_one_lane_and_in_others_have_badges_that_stand_clear_of_each_other() =>
        Play.Game(game =>
        {
            StartKnockout(game);
            game.Until(() => !Game.Game.shortRunsStartDelay, seconds: 20);
            game.Hold();
            game.Seconds(6);
            var player = Runs.Car.Owner.Position;
            var rivals = Find.AllByType<Rival>().ToList();
            // The third lane mirrors the player's across X = 0, so it is a different lane only
            // while the player is off the centre line. Both arrays hold three entries, one for
            // each rival, and a fourth rival would run past their end.
            float[] lanes = [player.X, player.X, -player.X];
            float[] behind = [282f, 290f, 120f]; // metres: "141m" and "145m" in one lane, "60m" in another
            for (var i = 0; i < rivals.Count; i++)
                rivals[i].Owner.Require<Body>().StandAt(new Vector3(lanes[i], 0.9f, player.Z - behind[i]));
            game.Seconds(2);
            game.CheckScreen("knockout-badges");
            game.Release();

            var badges = rivals.Select(rival => rival.GameUI!.RivalDistance)
                .Where(badge => badge.Owner.ActiveInHierarchy).Select(badge => badge.Rect.CanvasArea).ToList();
            // Hidden badges were filtered out above, so equal counts prove that each rival's badge
            // is showing before the overlaps are compared.
            Assert.Equal(rivals.Count, badges.Count);
            // Pairs each badge with the ones after it, so three badges give 0-1, 0-2 and 1-2, and
            // none is compared with itself.
            var pairs = badges.SelectMany((one, i) => badges.Skip(i + 1).Select(other => (one, other)));
            foreach (var (one, other) in pairs)
                Assert.True(one.Intersect(other).IsEmpty, $"badges at {one} and {other} cover each other");
        }, PlayOptions.InWindow);

    [Theory]
    [InlineData(GameResult.Win)]
    [InlineData(GameResult.KnockSecondPlace)]
    [InlineData(GameResult.KnockThirdPlace)]
    [InlineData(GameResult.KnockFourthPlace)]
    [InlineData(GameResult.CarTrashed)]
    public void The_end_window_at_every_place(GameResult result) => Play.Game(game =>
    {
        StartKnockout(game);
        game.Seconds(3);
        Find.Require<GameShortRuns>().EndRun(result);
        // The window is inactive until the result brings it up, so the search has to include
        // inactive objects.
        var window = Find.ByType<KnockOutEndWindow>(includeInactive: true)!;
        game.Until(() => window.Owner.ActiveSelf, seconds: 10);
        game.Seconds(5);
        game.CheckScreen($"knockout-end-{result}");
    }, PlayOptions.InWindow);

    private static void StartKnockout(Playtest game, bool await = true)
    {
        game.OpenMenuAt(16);
        PlayerStats.Instance.ChangeNickName("Ace");
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        if (await)
            game.AwaitRun();
    }

    /// <summary>The share of the picture's height that a tag's name takes, 1 when the tag is beside the lens.</summary>
    private static float ShownHeight(Rival_gameUI tag)
    {
        if (!tag.Plate.ActiveInHierarchy || !tag.PlayerNameTEXT.Owner.ActiveInHierarchy)
            return 0f;
        var camera = ObjectsPool.InScene().MainCamera.Require<Camera>();
        var name = tag.PlayerNameTEXT.Owner.Parent!.Require<UiRect>().CanvasArea;
        var canvas = tag.Plate;
        // All four corners are projected, because a plate turned towards or away from the camera
        // need not keep its highest point at Min or Max.
        Vector2[] corners = [name.Min, name.Max, new(name.Min.X, name.Max.Y), new(name.Max.X, name.Min.Y)];
        var seen = corners.Select(corner => camera.WorldToViewport(canvas.TransformPoint(new Vector3(corner, 0f))))
            .ToList();
        // With no corner beyond the near plane, nothing of the name can be drawn.
        if (seen.All(point => point.Z <= camera.NearPlane))
            return 0f;
        // A corner behind the near plane has no usable projection, so a name that straddles the
        // plane counts as filling the picture, which is far over LargestTag.
        if (seen.Any(point => point.Z <= camera.NearPlane))
            return 1f;
        var (low, high) = (seen.Min(point => point.Y), seen.Max(point => point.Y));
        var (left, right) = (seen.Min(point => point.X), seen.Max(point => point.X));
        if (high < 0f || low > 1f || right < 0f || left > 1f)
            return 0f;
        // Only the part inside the picture counts: a name from -0.2 to 0.3 gives 0.3 - 0 = 0.3.
        return Math.Clamp(high, 0f, 1f) - Math.Clamp(low, 0f, 1f);
    }
}
