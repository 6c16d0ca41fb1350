
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The panel of debug options.</summary>
public interface IDebugPanel
{
    void ShowOptions();

    void Hide();
}
