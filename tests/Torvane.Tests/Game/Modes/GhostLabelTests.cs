/*
 * Enters an endless road with two ghosts whose distances differ by 29 m, moves their wrecks
 * sideways, and drives up to them in steps. At each step Seen projects both labels into the
 * picture, where their areas must not overlap. The records have to be set before the road is
 * entered.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The labels over the wrecks of other players' best runs, as the player drives up to them.</summary>
public sealed class GhostLabelTests
{
    [Theory]
    [InlineData(8f, 9f)] // both on the right
    [InlineData(8f, -9f)] // one on each side
    public void Labels_of_two_wrecks_close_together_stand_clear_of_each_other(float nearX, float farX) =>
        Play.Game(game =>
        {
            game.OpenMenu();
            EndlessManager.PlayerRecord = new LeaderboardData { Rank = 9, Score = 300, Name = "Me" };
            EndlessManager.LeaderRecord = new LeaderboardData { Rank = 1, Score = 60000, Name = "Ace" };
            // Scores are distances, so 1200 and 1229 put the wrecks close enough together for
            // their labels to compete for the same space.
            EndlessManager.OtherRecord =
            [
                new LeaderboardData { Rank = 5, Score = 1200, Name = "Sunflower" },
                new LeaderboardData { Rank = 4, Score = 1229, Name = "Kestrel99" },
            ];
            EndlessManager.FavoritesRecord = EndlessManager.OtherRecord;
            LevelManager.GameType = GameType.Endless;
            game.Enter(EndlessRoad() with { PoliceCount = 0 });
            var player = Registry.CarPlayer;
            game.Glide(600, speed: 50, x: 0);
            game.Until(() => Find.AllByType<EndlessInfo>().Any(label => label.Name.Text == "Kestrel99"), seconds: 3);
            // Sorted by Z, so index 0 is the nearer wreck and gets nearX.
            var labels = Find.AllByType<EndlessInfo>().Where(label => label.Name.Text is "Sunflower" or "Kestrel99")
                .OrderBy(label => label.Owner.Position.Z).ToList();
            var wrecks = labels.Select(label => label.Owner.Parent!).ToList();
            (wrecks[0].Position, wrecks[1].Position) =
                (wrecks[0].Position with { X = nearX }, wrecks[1].Position with { X = farX });

            foreach (var ahead in (float[])[250, 150, 90, 60])
            {
                // Glides what remains until the near wreck is the given distance ahead: going from
                // 250 to 150 covers about 100 m.
                game.Glide(wrecks[0].Position.Z - player.Position.Z - ahead, 50, x: 0);
                var (near, far) = (Seen(labels[0]), Seen(labels[1]));
                Assert.True(near.Intersect(far).IsEmpty, $"{ahead} m before the wrecks, their labels {near} and "
                    + $"{far} cover each other");
            }
        });

    /// <summary>Where a label's texts and flag are in the picture.</summary>
    private static UiArea Seen(EndlessInfo label)
    {
        var (area, canvas) = (label.Body!.CanvasArea, label.Body.Owner.GetInParents<Canvas>()!.Owner);
        var (low, high) = (Camera.Main!.WorldToViewport(canvas.TransformPoint(new Vector3(area.Min, 0f))),
            Camera.Main.WorldToViewport(canvas.TransformPoint(new Vector3(area.Max, 0f))));
        // Projection can swap which corner is lower or further left, so the area is built anew
        // from the smaller and larger coordinates.
        var (one, other) = (low.AsVector2(), high.AsVector2());
        return new UiArea(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
