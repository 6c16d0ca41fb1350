using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Finish;

/// <summary>Lays markers along a drag strip, or along a road on which both lanes run one way.</summary>
public sealed class LineKeeperVisualizer : Component
{
    private const int StripMarker = 0;
    private const int StripEnd = 1;
    private const int OneWayMarker = 2;

    /// <param name="kind">"Race", "Highway" or "Opposite".</param>
    public void Show(string kind, int length, float spacing)
    {
        var registry = Owner.Require<ObjectsPool>();
        var isRace = kind == "Race";
        var marker = registry.StartRaceObjects[isRace ? StripMarker : OneWayMarker];
        var heading = Quaternion.Euler(0f, kind == nameof(LevelType.Highway) ? 180f : 0f, 0f);
        var level = Find.ByName("Level");
        var startZ = registry.CarPlayer.Position.Z;

        // The road is level at y = 0, and most of it is not built yet, so there is no ground to look for.
        for (var offset = 0f; offset < length; offset += spacing)
            marker.Instantiate(new Vector3(0f, 0f, startZ + offset), heading, level);
        if (isRace)
            registry.StartRaceObjects[StripEnd].Instantiate(new Vector3(0f, 0f, startZ + length), heading, level);
    }
}
