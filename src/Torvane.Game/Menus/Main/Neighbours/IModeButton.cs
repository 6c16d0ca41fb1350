namespace Torvane.Game.Menus.Main.Neighbours;

/// <summary>A mode's button, through which that mode's banner acts.</summary>
public interface IModeButton
{
    StartupActionType Banner { get; }

    /// <summary>Called as the banner opens.</summary>
    void UpdateWhenUnlock() { }

    void StartFromBanner();
}
