/*
 * Shows and hides the rating panel by switching its owner on and off, and hands control on through
 * a callback once it is hidden.
 */
using System;
using Torvane.Engine.Input;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Rating;

/// <summary>The SDK's own rating panel, whose yes leads on to the store's prompt.</summary>
public sealed class RateUsPanelMiddle : AutoSingletonMono<RateUsPanelMiddle>
{
    public required Label ReviewText { get; init; }

    public void Open()
    {
        Owner.SetActive(true);
        // Read at each opening, so a changed configuration value shows the next time.
        ReviewText.Text = ZorpGameConfig.Instance.GetStringValueWithOverride(GlobalConfigKeys.RateUsText);
    }

    public void Close(Action? onClosed = null)
    {
        // Hidden before the callback runs, so whatever the callback starts finds the panel already
        // closed.
        Owner.SetActive(false);
        onClosed?.Invoke();
    }

    public void OnYes(Action onClosed) => Close(onClosed);

    protected override void OnFrame()
    {
        if (Controls.DebugKey(Key.R).WentDown)
            Open();
        if (Controls.DebugKey(Key.T).WentDown)
            Close();
    }
}
