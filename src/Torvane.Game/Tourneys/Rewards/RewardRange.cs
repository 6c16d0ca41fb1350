namespace Torvane.Game.Tourneys.Rewards;

/// <summary>The places a reward group covers, both ends included.</summary>
public readonly record struct RewardRange(int Min, int Max)
{
    public bool Contains(int rank) => Min <= rank && rank <= Max;

    public override string ToString() => $"Min: {Min}, Max: {Max}";
}
