using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Road;

/// <summary>The player's place along the road, however the world has shifted, and the best of each scene.</summary>
public sealed class GameScoreMileage : Component
{
    /// <summary>The classic level buttons show a best mileage as a share of this.</summary>
    public const float FullMileage = 32000f;

    private SceneObject? _player;
    private WorldLoop? _worldLoop;

    /// <summary>The place on the road at which the run began.</summary>
    public static float StartZPoisition { get; set; }
    public static float mileage_current { get; internal set; }

    /// <summary>The metres covered in this run.</summary>
    public static float CorrectCurrentMigage => mileage_current - StartZPoisition;

    /// <summary>The best mileage by scene index.</summary>
    public static List<float> mileage_best =>
        field ??= [.. Enumerable.Range(0, SceneLoader.Count).Select(scene => scene == 0 ? FullMileage : 0f)];

    /// <summary>Late: read before the world's shift of the same frame, the mileage could win the level.</summary>
    public override int Order => 100;

    internal static float BestOfScene
    {
        get => mileage_best[SceneLoader.ActiveIndex];
        set => mileage_best[SceneLoader.ActiveIndex] = value;
    }

    public static void ResetMileageBest()
    {
        for (var scene = 0; scene < mileage_best.Count; scene++)
            mileage_best[scene] = 0f;
    }

    public static void LoadLevelHighScores()
    {
        for (var scene = 0; scene < mileage_best.Count; scene++)
        {
            var stored = SavedRange.Preference(KeyOf(scene), 0f, RunResults.MostOfAny);
            mileage_best[scene] = MathF.Max(mileage_best[scene], stored);
        }
    }

    public void Initialize()
    {
        _player = Owner.Get<ObjectsPool>()?.CarPlayer ?? Owner;
        _worldLoop = Find.ByType<WorldLoop>();
        LoadLevelHighScores();
        mileage_current = 0f;
    }

    public float UpdateMileage() =>
        mileage_current = (_player?.Position.Z ?? 0f) + (_worldLoop?.StartOffsetValue ?? 0f);

    internal static string KeyOf(int scene) => $"mileage_best_{scene}";

    protected override void OnFrame() => UpdateMileage();

    // The next level's distance readout comes on before that level's set-up: it must not show this run's distance.
    protected override void OnDestroyed() => mileage_current = 0f;
}
