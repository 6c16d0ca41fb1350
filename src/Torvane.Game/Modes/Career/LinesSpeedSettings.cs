namespace Torvane.Game.Modes.Career;

/// <summary>The speed coefficients of the two lanes.</summary>
public sealed class LinesSpeedSettings
{
    public float Left = 1f;
    public float Right = 1f;
}
