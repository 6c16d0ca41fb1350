namespace Torvane.Game.Runs;

/// <summary>A mode's button, as that mode's banner and the garage use it.</summary>
public interface IModeButton
{
    StartupActionType Banner { get; }

    GameType GameType { get; }

    bool IsShowed { get; }

    /// <summary>Whether the mode is unlocked and can be entered now.</summary>
    bool CanUse { get; }

    void ShowHideAnim(bool show);

    void Click();

    /// <summary>Called as the banner opens.</summary>
    void UpdateWhenUnlock() { }

    void StartFromBanner();
}
