using System.Collections.Generic;
using Torvane.Engine.Input;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;

namespace Torvane.Game.Boot.Debugging;

/// <summary>
/// The overlay that lists the debug options by category; F1 opens and closes it. It exists only with the debug switch,
/// and stays across scenes, so that the options reach the menu and the runs alike.
/// </summary>
public sealed class DebugPanel : Component, IDebugPanel
{
    public required SceneObject Window { get; init; }

    public required IReadOnlyList<DebugField> Fields { get; init; }

    /// <summary>Brought back to the top at each opening.</summary>
    public ScrollView? Scroll { get; init; }

    public bool IsOpen => Window.ActiveSelf;

    public void ShowOptions()
    {
        Refresh();
        if (!IsOpen)
            Scroll?.Offset = 0;
        Window.SetActive(true);
    }

    public void Hide() => Window.SetActive(false);

    protected override void OnCreated()
    {
        foreach (var field in Fields)
        {
            field.Bind();
            field.Ran += Refresh;
        }

        SROptions.Current.Panel = this;
        SROptions.Current.PropertyChanged += OptionChanged;
    }

    protected override void OnDestroyed()
    {
        SROptions.Current.PropertyChanged -= OptionChanged;
        if (SROptions.Current.Panel == this)
            SROptions.Current.Panel = null;
    }

    protected override void OnFrame()
    {
        if (!Controls.DebugKey(Key.F1).WentDown)
            return;

        if (IsOpen)
            Hide();
        else
            ShowOptions();
    }

    private void OptionChanged(string name)
    {
        foreach (var field in Fields)
        {
            if (field.Option.Name == name)
                field.Show();
        }
    }

    private void Refresh()
    {
        foreach (var field in Fields)
            field.Show();
    }
}
