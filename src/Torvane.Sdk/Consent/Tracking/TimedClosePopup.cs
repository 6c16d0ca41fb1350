/*
 * Holds back a popup's close button until a wait has passed. A derived popup calls
 * ResetCloseButton for a fresh page and EnableCloseButton if the button is wanted; OnFrame then
 * adds up frame time and shows the button once. A derived class that overrides OnFrame must call
 * the base method, or the button stays hidden.
 */
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Hosting;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A popup whose close button appears only after a wait that the config may set.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The popup state keeps the consent SDK's fixed names.")]
public abstract class TimedClosePopup : OptinPopup
{
    private const long DefaultWaitSeconds = 3;

    public required Button XButton { get; init; }

    protected bool _hasXButton { get; set; }
    protected float _xButtonTimer { get; set; }
    protected long _xButtonWaitSeconds { get; set; } = DefaultWaitSeconds;
    protected bool _xButtonTimerRunOut { get; set; }

    public void OnClickedX() => Controller.OnClickedX();

    public void OnXButtonClick() => Controller.OnClickedX();

    protected void ResetCloseButton()
    {
        XButton.Owner.SetActive(false);
        (_hasXButton, _xButtonTimer, _xButtonWaitSeconds, _xButtonTimerRunOut) = (false, 0f, DefaultWaitSeconds, false);
    }

    protected void EnableCloseButton()
    {
        _hasXButton = true;
        // A missing extra falls back to 3 seconds, but a configured 0 is kept and shows the button
        // on the next frame.
        _xButtonWaitSeconds = Extra(Extras.XButton)?.AfterSeconds ?? DefaultWaitSeconds;
    }

    protected override void OnFrame()
    {
        // After the wait has run out, only ResetCloseButton lets the timer start again.
        if (!_hasXButton || _xButtonTimerRunOut)
            return;
        _xButtonTimer += GameTime.Delta;
        if (_xButtonTimer >= _xButtonWaitSeconds)
        {
            (_xButtonTimer, _xButtonTimerRunOut) = (0f, true);
            XButton.Owner.SetActive(true);
        }
    }
}
