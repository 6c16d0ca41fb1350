/*
 * Copies a zone's name, progress and open state into the block's widgets when Setup is called;
 * nothing here follows later changes, so a changed zone needs another Setup.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>A zone's block in the short-runs list: its name and progress, or a lock while it is closed.</summary>
public sealed class UIShortRunsBlockButton : Component
{
    public static readonly Color _openColor = new(1f, 1f, 1f, 1f);
    public static readonly Color _closetColor = new(1f, 0f, 0f, 1f);

    public required Label _name { get; init; }
    public required Image _background { get; init; }
    public required ProgressRenderer _progress { get; init; }
    public required SceneObject _closet { get; init; }
    public required Button _button { get; init; }

    public void Setup(Zone block)
    {
        _name.Text = block.Name;
        _progress.Show(block.Progress, block.Levels.Count);
        // Read once so that all the widgets agree: an open zone shows name and progress on white,
        // a closed one only the lock on red, with a button that can't be pressed.
        var open = block.IsOpen;
        _button.Interactable = open;
        _background.Color = open ? _openColor : _closetColor;
        _closet.SetActive(!open);
        _progress.Owner.SetActive(open);
        _name.Owner.SetActive(open);
    }
}
