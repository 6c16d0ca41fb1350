/*
 * Switches one button between on offer and bought, each method setting the button's
 * interactability, the name panel's sprite and the check mark together so that they agree.
 */
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Menus.Lobby;

/// <summary>The lobby's VIP button, checked once the player is a VIP.</summary>
public sealed class VIP_Button : Component
{
    public required SceneObject ICO { get; init; }

    public required SceneObject Checked { get; init; }

    /// <summary>Index 0: on offer; index 1: bought.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required Image NamePanel { get; init; }

    public required Button Button { get; init; }

    public void Activate()
    {
        Button.Interactable = true;
        NamePanel.Sprite = Sprites[0];
        ICO.SetActive(true);
        Checked.SetActive(false);
    }

    public void Deactivate()
    {
        Button.Interactable = false;
        NamePanel.Sprite = Sprites[1];
        // ICO is left untouched here, so an icon that Activate turned on stays on together with
        // the check mark.
        Checked.SetActive(true);
    }
}
