using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Setup;

// The places at which a level can end.
public sealed partial class ObjectsPool
{
    public required IReadOnlyList<Template> BombLevelEnd_Prefab { get; init; }

    /// <summary>The finish buildings that wait in the scene for one of them to be chosen.</summary>
    public IReadOnlyList<SceneObject> endBuilding_prefub { get; private set; } = [];

    public SceneObject? endBuilding { get; set; }

    public void FindingEndExpositions()
    {
        if (Find.ByName(LevelObjects.FinishBuildingsName) is { } holder)
            endBuilding_prefub = [.. holder.Children];
    }

    public void DestroyPreloadedEndExpositions()
    {
        Find.ByName(LevelObjects.FinishBuildingsName)?.DestroyNow();
        endBuilding_prefub = [];
    }

    public Template GetBombLevelEndExposition() => Rng.Pick(BombLevelEnd_Prefab);
}
