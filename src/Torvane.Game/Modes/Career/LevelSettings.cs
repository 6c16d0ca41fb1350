namespace Torvane.Game.Modes.Career;

/// <summary>The remote length and lane speeds of one career level.</summary>
public sealed class LevelSettings
{
    /// <summary>The level's number, from 1.</summary>
    public int _level;
    public float _length;
    public LinesSpeedSettings _speedSettings = new();

    public int Id => _level - 1;
    public float Left => _speedSettings.Left;
    public float Right => _speedSettings.Right;
    public float Length => _length;

    public void SetLeft(float coefficient) => _speedSettings.Left = coefficient;

    public void SetRight(float coefficient) => _speedSettings.Right = coefficient;

    public override string ToString() =>
        $"For {_level} level whih id:{Id} left speed coef is {Left} and right speed coef is {Right}. Lenght: {Length}";
}
