namespace Torvane.Benchmarks;

/// <summary>One measured value, printed as "name value".</summary>
public sealed record Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
