using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics;

/// <summary>Something that clips and tweens can colour.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
