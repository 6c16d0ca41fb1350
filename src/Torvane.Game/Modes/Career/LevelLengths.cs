namespace Torvane.Game.Modes.Career;

/// <summary>The length of each career level in metres, as a resource.</summary>
public sealed class LevelLengths
{
    public float[] Lenghts = [];
}
