namespace Torvane.Game.Runs.Levels;

/// <summary>A level as it is authored; the mode managers turn it into an <see cref="Accident"/>.</summary>
public sealed record ScrptableAccident : Job
{
    /// <summary>The resource that holds the level of the endless road.</summary>
    public const string EndlessResource = "Endless";

    public ScrptableAccident() => PoliceCount = 3;

    public LevelType Type => LevelType;
}
