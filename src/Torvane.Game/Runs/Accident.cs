using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Runs;

/// <summary>A level as it is played.</summary>
public sealed record Accident : Job
{
    public Accident()
    {
    }

    /// <summary>Makes a playable record of an asset, with more time where the career thickens the traffic.</summary>
    public Accident(ScrptableAccident asset)
        : base(asset)
    {
        Exposition = null;
        TrafficSettings = [.. asset.TrafficSettings];
        SetTime(asset.TimeOnStart * new LevelProgression(this).TimerCoefficient);
    }

    /// <summary>This level with a negative id, the old mark of a bonus level, turned into its type.</summary>
    public Accident Convert() => ID < 0 ? this with { ID = -ID, LevelType = LevelType.Bonus } : this;
}
