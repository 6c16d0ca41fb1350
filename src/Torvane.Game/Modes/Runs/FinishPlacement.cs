using System;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>Finds the place for a level's finish, on the grid of the road pieces, and builds it there.</summary>
internal sealed class FinishPlacement(ObjectsPool registry, float goalZ)
{
    private const float RoadPieceLength = 120f; // metres
    private const float DesertLead = 180f;
    private const float CityLead = 125f;
    private const float Grid = 5f;

    /// <summary>A finish building takes up this many metres to either side of its middle.</summary>
    private const float HalfLength = 58f;

    private readonly SceneObject _level = Find.ByName("Level") ?? throw new InvalidOperationException("No \"Level\".");

    private static float Lead =>
        SceneLoader.ActiveName is "desert3_sunset" or LevelNames.TutorialScene ? DesertLead : CityLead;

    private Vector3 Place =>
        new(0f, 0f, MathF.Ceiling((MathF.Floor(goalZ / RoadPieceLength) * RoadPieceLength + Lead) / Grid) * Grid);

    public void PlaceBombLevelEnd() =>
        registry.GetBombLevelEndExposition().Instantiate(Place, Quaternion.Identity, _level);

    /// <returns>The metres from the level's end to the building's entrance.</returns>
    public float PlaceEndBuilding(SceneObject checkpoint)
    {
        registry.FindingEndExpositions();
        var building = registry.endBuilding = Rng.Pick(registry.endBuilding_prefub);
        building.SetParent(_level);
        ClearGround(building, checkpoint);
        building.Position = Place;

        var offset = MathF.Abs(goalZ - Place.Z) - HalfLength;
        Log.Info($"checkPointOffset2 {offset} = distance_to_goal {goalZ} - Pos {Place.Z}");
        return offset;
    }

    /// <summary>Clears the site, and paves the building's ground like the road that it replaces.</summary>
    private void ClearGround(SceneObject building, SceneObject checkpoint)
    {
        var ground = building.FindChild("GROUND")?.Get<MeshRenderer>();
        var middle = Place.Z;
        foreach (var renderer in Find.AllByType<MeshRenderer>())
        {
            var thing = renderer.Owner;
            if (MathF.Abs(thing.Position.Z - middle) >= HalfLength || thing.Layer == GameLayers.DrivenCar
                || thing.IsWithin(checkpoint) || thing.IsWithin(building))
                continue;

            var material = renderer.SharedMaterial;
            if (thing.Layer == GameLayers.Road && material.Name.StartsWith("M_Road", StringComparison.Ordinal))
                ground?.Material = material;
            if (renderer.Enabled)
                thing.SetActive(false);
        }
    }
}
