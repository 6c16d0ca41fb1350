using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme.Widgets;

/// <summary>Keeps a control from answering, without greying it, for as long as a condition does not hold.</summary>
public sealed class AnswersWhen : Component
{
    public required UiControl Control { get; init; }

    public required Func<bool> Condition { get; init; }

    protected override void OnLateFrame() => Control.Enabled = Condition();
}
