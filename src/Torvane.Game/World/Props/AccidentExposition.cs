using System.Collections.Generic;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Props;

/// <summary>The scene of crashed cars that a level opens with; it goes once the player has left it behind.</summary>
public sealed class AccidentExposition : Component
{
    private const float LeftBehind = 100f; // metres

    private ObjectsPool? _objectsPool;

    public required SceneObject SpawnPoint { get; init; }

    public required IReadOnlyList<MeshRenderer> Cars { get; init; }

    public required IReadOnlyList<Color> Colors { get; init; }

    protected override void OnStart()
    {
        _objectsPool = Find.ByType<ObjectsPool>();
        foreach (var car in Cars)
            car.Material.Color = Rng.Pick(Colors);
    }

    protected override void OnFrame()
    {
        if (_objectsPool?.CarPlayer.Position.Z > Owner.Position.Z + LeftBehind)
            Owner.Destroy();
    }
}
