namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>A kind of country that the endless road runs through.</summary>
public sealed class LevelBiom
{
    public required BiomItem Item { get; init; }
}
