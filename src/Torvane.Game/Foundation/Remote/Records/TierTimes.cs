namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The time limits of one cyber tier's levels, in seconds.</summary>
public sealed class TierTimes
{
    public float[] Times = [];
}
