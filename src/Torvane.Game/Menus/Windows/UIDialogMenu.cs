using System;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Missions.Screens;

namespace Torvane.Game.Menus.Windows;

/// <summary>A question with a confirm and a back button. Whoever asks it also shows and hides it.</summary>
public sealed class UIDialogMenu : UIMenu
{
    private Action? _confirmAction;
    private Action? _backAction;

    public required Label Text { get; init; }

    /// <param name="onBack">Dismisses the dialog, and so also runs after a confirmation.</param>
    public UIDialogMenu Configurate(string text, Action? onConfirm, Action? onBack)
    {
        (Text.Text, _confirmAction, _backAction) = (text, onConfirm, onBack);
        return this;
    }

    public void Confirm()
    {
        _confirmAction?.Invoke();
        Back();
    }

    public void Back()
    {
        _backAction?.Invoke();
        MenuToggle(false);
    }

    protected override void Open() { }

    protected override void Close() { }
}
