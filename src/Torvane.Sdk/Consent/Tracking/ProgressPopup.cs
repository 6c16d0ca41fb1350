using System;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A popup that the player taps to fill a bar, which may drain again on its own.</summary>
[SuppressMessage("Design", "CA1051", Justification = "The popup state keeps the consent SDK's fixed names and form.")]
public abstract class ProgressPopup : OptinPopup
{
    private const float DecayPerSecond = 0.11f;
    private const float FillSeconds = 0.1f;

    protected Tween? _handSeq;
    protected Tween? _progressTween;
    protected int _clickCount;
    protected float _currentProgress;
    protected bool _hasDecreaseProgress;

    public required Image ProgressBarImage { get; init; }
    public required Label ButtonText { get; init; }
    public required Image Hand { get; init; }

    /// <summary>Whether the yes waits for a system prompt; none follows on this platform.</summary>
    protected abstract bool DelaysClose { get; }

    public float Progress => _currentProgress;

    public void OnButtonClick()
    {
        if (Extra(Extras.ProgressAmount) is { } amount)
            _currentProgress += amount.Order / 100f;
        _clickCount++;
        Redraw();
        // A config without its tap count would never let the player go: then one tap is enough.
        if (_clickCount >= (Extra(Extras.TapCount)?.Order ?? 1))
            Controller.OnClickedYes(DelaysClose);
    }

    protected void ShowTexts()
    {
        ShowText(MainText, TitleText, DescOrNull);
        ButtonText.Text = YesText(Buttons);
    }

    protected abstract Label? DescOrNull { get; }

    protected virtual void Redraw()
    {
        _currentProgress = Math.Min(_currentProgress, 1f);
        _progressTween?.Stop();
        _progressTween = Tween.Fill(ProgressBarImage, _currentProgress, FillSeconds);
    }

    protected override void OnFrame()
    {
        if (!_hasDecreaseProgress)
            return;
        _currentProgress -= DecayPerSecond * GameTime.Delta;
        if (_currentProgress <= 0f)
            _currentProgress = 0f;
        else
            Redraw();
    }
}
