using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Lobby;

/// <summary>A lock on the menu that the classic screens ask for; it blocks nothing.</summary>
public sealed class MainMenuBlocker : Component
{
    /// <summary>The routine of the last lock, which ends after one frame whatever was asked.</summary>
    public Routine? LastLock { get; private set; }

    /// <param name="seconds">Not used: the lock ends after one frame.</param>
    public void Lock(float seconds) => LastLock = StartRoutine([Wait.Frame]);

    public void Unlock()
    {
    }
}
