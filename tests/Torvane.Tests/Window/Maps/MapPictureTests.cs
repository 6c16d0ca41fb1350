/*
 * Lays out each map's road once and uses it twice: first to count triangles and draw calls from a
 * chase camera every 40 units, then to take screenshots with three cars in view. The counting
 * comes first because its limits are for scenery alone, and the cars would add to them.
 */
namespace Torvane.Tests;

/// <summary>Drives a camera down every map, keeping pictures of it and watching what they cost to draw.</summary>
public sealed class MapPictureTests
{
    private const int SceneryTriangles = 35_000; // the rest of the 60,000 is for cars and effects
    private const int SceneryDrawCalls = 120;
    private const float DistrictLength = 600f;

    [Theory]
    [InlineData(Map.MonumentValley)]
    [InlineData(Map.MeridianAvenue)]
    [InlineData(Map.City2077)]
    [InlineData(Map.Endless)]
    public void A_map_keeps_to_its_share_of_the_drawing_budget_all_along(Map which) => Play.Engine(game =>
    {
        var map = RoadMaps.Of(which);
        var length = LayOut(map);
        var camera = ChaseCamera(map, pitch: which == Map.City2077 ? 5.5f : 13f);
        var list = new DrawList();
        for (var z = 0f; z < length; z += 40f)
        {
            camera.Owner.Position = camera.Owner.Position with { Z = z };
            list.Fill(camera);
            // The lower bounds catch a view that is nearly empty, which would otherwise pass as
            // cheap.
            Assert.InRange(list.Triangles, 5_000, SceneryTriangles);
            Assert.InRange(list.DrawCalls, 10, SceneryDrawCalls);
        }

        var cars = Cars().Spawn();
        // The endless map is pictured every 1800 units and the others every 600. Dividing z by the
        // step numbers the pictures 0, 1, 2 and so on.
        var step = which == Map.Endless ? DistrictLength * 3f : DistrictLength;
        for (var z = 0f; z < length; z += step)
        {
            cars.Position = Vector3.UnitZ * (z + 190f);
            camera.Owner.Position = camera.Owner.Position with { Z = cars.Position.Z - 15f };
            game.Screenshot($"map-{which}-{z / step}");
        }
    }, PlayOptions.InWindow);

    /// <returns>The length after which the road repeats.</returns>
    private static float LayOut(RoadMap map)
    {
        map.Surroundings().Spawn();
        // One piece more than the map has is placed, repeating the first, so the road goes on past
        // the returned length. Piece i is centred half a piece in and covers i to i + 1 piece
        // lengths; three pieces give four placed and a length of three. A map without pieces fails
        // on the remainder by zero.
        for (var i = 0; i <= map.Pieces.Count; i++)
            map.Pieces[i % map.Pieces.Count].Instantiate().Position = Vector3.UnitZ * (i + 0.5f) * RoadMap.PieceLength;
        return map.Pieces.Count * RoadMap.PieceLength;
    }

    private static Camera ChaseCamera(RoadMap map, float pitch) =>
        new SceneObject("Camera") { Position = new Vector3(2f, 4.2f, 0f), Rotation = Quaternion.Euler(pitch, 0f, 0f) }
            .With(map.CameraEffects()).Spawn().Add(new Camera { FieldOfView = 56f });

    private static SceneObject Cars()
    {
        var cars = new SceneObject("Cars");
        cars.AddChild(CarLooks.Build(TrafficModels.Coupe)).LocalPosition = new Vector3(2f, 0f, 0f);
        cars.AddChild(CarLooks.Build(TrafficModels.Van)).LocalPosition = new Vector3(2f, 0f, 45f);
        // The taxi is turned round in the left lane to face the camera, between the coupe and the
        // van, which head away on the right.
        cars.AddChild(CarLooks.Build(TrafficModels.Taxi)).SetPose(
            new Vector3(-2f, 0f, 24f), Quaternion.Euler(0f, 180f, 0f));
        return cars;
    }
}
