using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>
/// Fades a classic screen that stays in the scene while it is off, so that nothing of it shows or takes the pointer
/// over the screens that are on.
/// </summary>
public sealed class ShownFade : Component
{
    private const float Rate = 5f; // alpha per second

    private CanvasGroup Group => Owner.GetOrAdd<CanvasGroup>();

    public bool Shown
    {
        get;
        set
        {
            field = value;
            Group.BlocksPointer = value;
        }
    }

    /// <summary>Hides the screen at once.</summary>
    public void HideNow()
    {
        Shown = false;
        Group.Alpha = 0f;
    }

    protected override void OnFrame() => Group.Alpha += (Shown ? 1 : -1) * Rate * GameTime.RealDelta;
}
