namespace Torvane.Game.Modes.Career;

/// <summary>A reward of a level that has been taken: the level, and the reward's place among its rewards.</summary>
public sealed record AccidentRewardPair
{
    public int ID;
    public int Index;

    public AccidentRewardPair()
    {
    }

    public AccidentRewardPair(int id, int index) => (ID, Index) = (id, index);
}
