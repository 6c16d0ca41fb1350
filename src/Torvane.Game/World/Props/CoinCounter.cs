namespace Torvane.Game.World.Props;

/// <summary>Counts the gems picked up in a run.</summary>
public sealed class CoinCounter : Component
{
    public static int TotalCount { get; set; }

    public void Multiply(float percent) => TotalCount = Scalar.RoundToInt(TotalCount * (1f + percent * 0.01f));
}
