using System;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme.Widgets;

/// <summary>The parts of a standard window. It lies on the window's root, which fills the screen.</summary>
public sealed class WindowFrame : Component
{
    public required Image Backdrop { get; init; }

    /// <summary>The plate that stacks the title and the content.</summary>
    public required Image Panel { get; init; }

    public required Label Title { get; init; }

    /// <summary>Named "Close", and pressed by Esc; inactive when the window was given no action for it.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Adds the standard opening and closing clips under the names that the window's logic plays.</summary>
    public ClipPlayer Animated(string show = "Show", string hide = "Hide") =>
        this.Clips(UiClips.Show(show, this, Panel), UiClips.Hide(hide, this, Panel));

    /// <summary>Shows the close button and binds it, for an action whose component is made after the window.</summary>
    public WindowFrame ClosedBy(Action action)
    {
        CloseButton.Does(action).Owner.SetActive(true);
        return this;
    }
}
