
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The missions window, as the main panel and the start-up queue use it.</summary>
public interface IMissionsWindow : IMenuWindow
{
    void Open();

    void Close();

    /// <summary>Opens if a mission has been completed since it was last shown, and says whether it did.</summary>
    bool OpenIfNeeded();

    /// <summary>Raises the window's showed or hidden notification, without opening or closing it.</summary>
    void Announce(bool showed);
}
