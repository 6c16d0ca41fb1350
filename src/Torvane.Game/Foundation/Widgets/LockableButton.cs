/*
 * Makes a button non-interactable for LockTime real seconds, and gives it back early if the object
 * is disabled.
 */
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Keeps the button on its object from answering for a moment.</summary>
public sealed class LockableButton : Component
{
    /// <summary>In real seconds.</summary>
    public float LockTime { get; init; } = 1f;

    public Button? Button { get; set; }

    public void Lock()
    {
        if (!Owner.ActiveInHierarchy || Button is null)
            return;

        Button.Interactable = false;
        After(Wait.RealSeconds(LockTime), Unlock);
    }

    /// <summary>
    /// Looks the button up only if none was assigned, and keeps it for later enablings; without
    /// one, Lock does nothing.
    /// </summary>
    protected override void OnEnabled() => Button ??= Owner.Get<Button>();

    protected override void OnDisabled() => Unlock();

    private void Unlock() => Button?.Interactable = true;
}
