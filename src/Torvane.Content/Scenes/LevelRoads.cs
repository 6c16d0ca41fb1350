using System.Linq;
using System.Numerics;
using Torvane.Content.Maps;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Treadmill;

namespace Torvane.Content.Scenes;

/// <summary>Lays a map's pieces out as the "Level" of a scene.</summary>
internal static class LevelRoads
{
    /// <summary>Levels start up to 30 km along a map, and the longest with its margin fits in what is left.</summary>
    private const int StraightPieces = 34;

    /// <summary>A piece is built this much sooner than its middle asks for, so that no speed sees it appear.</summary>
    private const float BuildLead = 300f; // metres

    /// <summary>A long road whose scenery is built as the player comes near.</summary>
    public static SceneObject Straight(RoadMap map)
    {
        var level = Root();
        var chunks = Enumerable.Range(-1, StraightPieces)
            .Select(place => AddChunk(level, place, LateBuilt(PieceAt(map, place)))).ToList();
        var cutter = level.Add(new NotUsedChunksDestroyer { Chunks = chunks, ChunkLenght = RoadMap.PieceLength });
        var flipper = level.Require<ObjectFlipper>();
        return level.With(new RHDFlipperChunkRemover { ChunksDestroyer = cutter, Flipper = flipper });
    }

    /// <summary>The treadmill of the endless road: every piece once, and one that stays behind the start.</summary>
    public static SceneObject Ring(RoadMap map)
    {
        var level = Root();
        var chunks = Enumerable.Range(-1, map.Pieces.Count + 1)
            .Select(place => new EndlessChunk(AddChunk(level, place, PieceAt(map, place).Build()))).ToList();
        var scheme = level.Add(new LevelScheme(chunks, trim: chunks[..1]));
        var (bounds, mover) = (level.Add<ChunkBoundChecker>(), level.Add<ChunkMover>());
        var activator = level.Add(new LevelActivator { Scheme = scheme, BoundChecker = bounds });
        var ceilings = level.GetAllInChildren<CameraCeiling>(includeInactive: true).ToArray<Component>();
        return level.With(
            new EndlessGateSafeZoneCleaner { CameraCeilings = ceilings },
            new LevelMixer { Scheme = scheme, ChunkMover = mover },
            new EndlessLoop { Activator = activator, Scheme = scheme, BoundChecker = bounds, ChunkMover = mover });
    }

    private static SceneObject Root() =>
        new SceneObject(LevelObjects.LevelName) { Tag = LevelObjects.LevelName }.With(new ObjectFlipper());

    private static Template PieceAt(RoadMap map, int place) =>
        map.Pieces[(place + map.Pieces.Count) % map.Pieces.Count];

    /// <param name="place">Piece 0 begins at z = 0.</param>
    private static SceneObject AddChunk(SceneObject level, int place, SceneObject scenery) =>
        level.AddChild("Chunk", Vector3.Forward * ((place + 0.5f) * RoadMap.PieceLength))
            .WithChildren(RoadMap.PieceColliders(), scenery);

    private static SceneObject LateBuilt(Template piece)
    {
        var offset = new Template(piece.Name, () =>
        {
            var holder = new SceneObject(piece.Name);
            holder.AddChild(piece.Build()).LocalPosition = Vector3.Forward * BuildLead;
            return holder;
        });
        return new SceneObject("ChunkCreator") { LocalPosition = Vector3.Back * BuildLead }
            .With(new ChunkCreator { Chunk = offset });
    }
}
