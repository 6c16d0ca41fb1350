/*
 * Maps a count and its target to the text and sprite of one button, keeping no state of its own
 * between calls.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Services.AdServing.Counted;

/// <summary>Draws a counted button as "Watch 1/3", and as "Get" once it is open.</summary>
public sealed class CountedButtonDrawer : Component, ICountedButtonDrawer
{
    public required Label Text { get; init; }

    public required Image Image { get; init; }

    public required Sprite LocksSprite { get; init; }

    public required Sprite OpenSprite { get; init; }

    public string LockText { get; init; } = "Watch";

    public string OpenText { get; init; } = "Get";

    /// <summary>
    /// Reaching the target already opens the button, and so does passing it; a target of 0 is open
    /// from the start.
    /// </summary>
    public void Draw(int current, int target) => (Text.Text, Image.Sprite) =
        current >= target ? (OpenText, OpenSprite) : ($"{LockText} {current}/{target}", LocksSprite);
}
