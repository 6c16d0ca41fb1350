using System;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>A switch or check box that a click turns over.</summary>
public sealed class Toggle : UiControl
{
    private bool _isOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;
}
