
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The popup that offers to swap the side of the road.</summary>
public interface IRhdPanel
{
    void Open();
}
