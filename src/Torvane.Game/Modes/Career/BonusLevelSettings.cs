namespace Torvane.Game.Modes.Career;

/// <summary>The remote reward of one bonus level.</summary>
public sealed class BonusLevelSettings
{
    public int _level;
    public int _reward;

    public int Id => _level;
    public int Reward => _reward;

    public override string ToString() => $"For {_level} bonus level reward is {_reward}";
}
