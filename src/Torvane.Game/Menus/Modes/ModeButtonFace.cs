using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Modes;

/// <summary>The pieces of a mode's tile that its button draws on: plate, caption, popup, and what a mode may lack.
/// </summary>
/// <param name="Popup">The popup bubble, with a canvas group and the clip <see cref="GameMode_Button.PopupClip"/>.
/// </param>
/// <param name="Animation">Plays <see cref="GameMode_Button.NoClip"/>.</param>
public sealed record ModeButtonFace(
    Image ButtonImage, Label NameTXT, SceneObject Popup, Label PopupTXT, Image PopubICO, ClipPlayer Animation)
{
    /// <summary>The ticket icon, for a mode that costs a ticket.</summary>
    public SceneObject? TicketIMG { get; init; }

    /// <summary>The bar that fills towards the mode's unlock.</summary>
    public GameMode_Button_ProgressBar? ProgressBar { get; init; }

    /// <summary>The mode's own picture, which the popup of a locked tile shows; without one, the plate's.</summary>
    public Sprite? ModeIcon { get; init; }
}
