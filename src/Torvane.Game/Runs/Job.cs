using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs.Decor;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Runs;

/// <summary>Everything that describes one level, shared by the authored asset and the record that is played.</summary>
public abstract record Job
{
    /// <summary>The level's number within its list; in the career, its rank among the levels of its type.</summary>
    public int ID { get; set; }
    public LevelType LevelType { get; init; }
    public string Name { get; init; } = "";
    public Map Map { get; init; }

    /// <summary>The picture of the loading screen.</summary>
    public Sprite? LoadingImage { get; init; }

    /// <summary>The z of the start on the road, in metres.</summary>
    public float StartDistance { get; init; }

    /// <summary>The metres from start to finish.</summary>
    public float LevelLength { get; init; }

    /// <summary>The whole seconds on the timer at the start; 0 means no timer.</summary>
    public float TimeOnStart { get; set => field = MathF.Truncate(value); }
    public float StartPositionX { get; init; } = 4.25f;

    /// <summary>The gems for winning.</summary>
    public int Reward { get; init; }

    /// <summary>The gems for each overtake.</summary>
    public int OvertakeReward { get; init; } = 5;
    public int PoliceCount { get; init; }

    /// <summary>Whether the player tows the safe while the police give chase.</summary>
    public bool UseTrailer { get; init; }

    /// <summary>The traffic between the segments.</summary>
    public TrafficSettings DefaultTrafficSettings { get; init; } = new(-1f, 1f, 0);

    /// <summary>The traffic segments in road order.</summary>
    public IReadOnlyList<TrafficSettings> TrafficSettings { get; init; } = [];
    public TrafficAsset? SpecialTraffic { get; init; }

    /// <summary>The catalogue id of the car that the player must drive here; none leaves the choice to them.</summary>
    public int? RequiredCarId { get; internal set; }
    public RoadObstaclePack? Obstacle { get; init; }
    public LevelDecor? Decor { get; init; }
    public PostEffectPreset? PostEffectPreset { get; init; }

    /// <summary>The scenery at the start.</summary>
    public Template? Exposition { get; init; }

    public int SceneIndex => (int)Map + LevelNames.FirstMapScene;
    public float TrueLevelLength => LevelLength;
    public float FnishDistance => StartDistance + LevelLength;
    public bool HasPolice => PoliceCount > 0;

    /// <summary>The gems that one gem on the road is worth.</summary>
    public int CoinReward => FirebaseParameters.DiamondPrice;
    public float GateTimeBonus => 20f;

    /// <summary>The gates before the finish: no level has any.</summary>
    public int GatesCount => 0;
    public int PerfectPassedReward => 1000;
    public int NeedPacientCount => 1;

    public void SetID(int id) => ID = id;

    public void SetTime(float seconds) => TimeOnStart = seconds;

    public int GetSpawnCount() => TrafficSettings.Sum(segment => segment.Count);
}
