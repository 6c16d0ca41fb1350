using System;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Boot.Debugging;

/// <summary>The editor of one debug option: the widgets that the screen made for it, bound to the option.</summary>
public sealed class DebugField
{
    private bool _showing;

    public required DebugOption Option { get; init; }

    public Toggle? Switch { get; init; }

    /// <summary>Where a number or a text is typed.</summary>
    public TextInput? Input { get; init; }

    public Button? Less { get; init; }

    public Button? More { get; init; }

    public Button? Run { get; init; }

    /// <summary>Called after an operation has run, so that the panel can show what it changed.</summary>
    public event Action? Ran;

    public void Bind()
    {
        Switch?.Changed += Toggled;
        Input?.EditingEnded += Typed;
        Less?.OnClick = () => Nudge(-1);
        More?.OnClick = () => Nudge(1);
        Run?.OnClick = () =>
        {
            Option.Run();
            Ran?.Invoke();
        };
    }

    /// <summary>Shows the option's value as it stands now.</summary>
    public void Show()
    {
        _showing = true;
        Switch?.IsOn = Option.Flag;
        if (Input is { IsFocused: false })
            Input.Text = Option.Text;
        _showing = false;
    }

    private void Toggled(bool on)
    {
        if (_showing)
            return;
        Option.SetFlag(on);
        Show();
    }

    private void Typed(string text)
    {
        Option.SetText(text);
        Input?.Text = Option.Text;
    }

    private void Nudge(int steps)
    {
        Option.Nudge(steps);
        Show();
    }
}
