using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Modes.Career;

/// <summary>Scrolls a map's list of levels so that the button of the player's progress stands in the middle.</summary>
public sealed class LevelListPositionSetter : Component
{
    /// <summary>The rectangle that scrolls, holding the level buttons.</summary>
    public required UiRect content { get; init; }

    /// <param name="progress">The index of the button to bring to the middle.</param>
    /// <param name="buttons">The level buttons, in the order of the progress.</param>
    public void Set(int progress, IReadOnlyList<SceneObject> buttons)
    {
        // The view is the rectangle two levels above this component.
        var view = Owner.Parent?.Parent?.Rect
            ?? throw new InvalidOperationException($"{this} lies in no view to centre a level in.");
        var (h, v, y) = (content.Height, view.Height, buttons[progress].LocalPosition.Y);
        Log.Info($"zeroPositions {h - v} buttonOffset {h + y}");
        content.Owner.LocalPosition = new Vector3(0f, -(v / 2f) - y, 0f);
    }
}
