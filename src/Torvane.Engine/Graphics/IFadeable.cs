namespace Torvane.Engine.Graphics;

/// <summary>Something that clips and tweens can fade.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
