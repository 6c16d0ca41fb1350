
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The choice between a race and a knockout, which gives way to the shop.</summary>
public interface IRaceTypePanel : IMenuWindow
{
    void Close();
}
