namespace Torvane.Game.Services.AdServing.Counted;

/// <summary>A reward that opens when a count is reached.</summary>
public interface ICountedReward
{
    int Count { get; set; }

    bool IsOpened();
}
