/*
 * Activates its object and plays the opening clip, then lets either answer run through Choose,
 * which clicks, stores the side in GameSettings.UseRHD and starts the closing clip.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Menus.Main;

/// <summary>The one-time popup that offers to drive on the other side of the road.</summary>
public sealed class RhdModePanel : Component, IRhdPanel
{
    public const string OpenAnimation = "Settings_Show";
    public const string CloseAnimation = "Settings_Hide";

    private ClipPlayer _animationControl => field ??= Owner.Require<ClipPlayer>();

    public bool IsOpen => Owner.ActiveSelf;

    public void Open() => Owner.SetActive(true).Require<ClipPlayer>().Play(OpenAnimation);

    /// <summary>
    /// Only starts the hiding clip; the object is not deactivated here, so IsOpen does not turn
    /// false by this call.
    /// </summary>
    public void Close() => _animationControl.Play(CloseAnimation);

    public void OnTryRhdClick() => Choose(rightHanded: true);

    public void OnLeaveLhdClick() => Choose(rightHanded: false);

    private void Choose(bool rightHanded)
    {
        UISound.Instance?.Click();
        GameSettings.UseRHD = rightHanded;
        Close();
    }
}
