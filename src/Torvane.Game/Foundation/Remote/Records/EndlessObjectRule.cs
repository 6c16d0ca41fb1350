
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>How often one kind of object appears on the endless road.</summary>
public sealed class EndlessObjectRule
{
    public EndlessObjectType Type;

    /// <summary>The rule fires at every multiple of these metres.</summary>
    public int Distance;

    /// <summary>The object lies up to this many metres further on.</summary>
    public int DistanceTreshold;
    public float Probability;

    /// <summary>The metres from the road's centre, to either side.</summary>
    public float XPosition;
}
