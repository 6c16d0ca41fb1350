using Torvane.Engine.Storage;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>Which reward list was drawn for one board.</summary>
public sealed class RewardsData
{
    [Saved] private readonly string _id = "";
    [Saved] private readonly int _rewardsCount; // the index of the list drawn, despite its name

    public RewardsData(string id, int index) => (_id, _rewardsCount) = (id, index);

    // For the file reader.
    private RewardsData()
    {
    }

    public string ID => _id;

    public int Index => _rewardsCount;
}
