
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>A window of the menu scene that can keep the buttons around it from answering.</summary>
public interface IMenuWindow
{
    /// <summary>While it is open, the garage's and the modes' buttons do not answer.</summary>
    bool IsOpen { get; }

    /// <summary>While this holds, no other button of the menu answers.</summary>
    bool BlocksAllButtons => false;
}
