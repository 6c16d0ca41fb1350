/*
 * Sets a bomb finish 125 units along the road, builds the first road piece after it, and checks
 * which of the piece's tracts have lost their Scenery child while keeping a mesh.
 */
namespace Torvane.Tests;

/// <summary>How a finish shares the roadside with chunks that are built after it.</summary>
public sealed class FinishSiteTests
{
    [Fact]
    public void A_finish_clears_the_scenery_that_it_overlaps_and_leaves_the_road() => Play.Engine(game =>
    {
        var map = RoadMaps.MeridianAvenue;
        var waiting = map.FinishBuildings().Spawn();
        var finish = map.BombFinishes[0].Instantiate(Vector3.Forward * 125f, Quaternion.Identity);
        var piece = map.Pieces[0].Instantiate();
        game.Frames(2);

        var cleared = piece.Children.Where(tract => tract.FindChild("Scenery") is null);
        Assert.Equal([60f, 180f], cleared.Select(tract => tract.Position.Z));
        Assert.All(cleared, tract => Assert.NotNull(tract.GetInChildren<MeshRenderer>()));
        // Extents are half sizes, so a ground must be at least 116 long in Z.
        Assert.All(waiting.Children.Append(finish), site =>
            Assert.True(site.RequireChild("GROUND").Require<MeshRenderer>().Bounds.Extents.Z >= 58f));
    });
}
