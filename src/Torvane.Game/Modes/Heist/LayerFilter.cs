namespace Torvane.Game.Modes.Heist;

/// <summary>The layers that an impact receiver listens to.</summary>
public sealed record LayerFilter(int IncludeMask)
{
    public bool Fit(int layer) => (IncludeMask & (1 << layer)) != 0;
}
