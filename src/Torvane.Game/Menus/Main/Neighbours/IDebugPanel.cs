namespace Torvane.Game.Menus.Main.Neighbours;

/// <summary>The panel of debug options.</summary>
public interface IDebugPanel
{
    void ShowOptions();

    void Hide();
}
