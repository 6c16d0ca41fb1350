/*
 * Draws a progress bar whose marker and percentage follow the progress held in the inherited
 * fields. Refresh puts everything back to zero and starts the chosen extras, and Redraw carries
 * the current progress over to the marker and the text.
 */
using System;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Tap to fill a bar, with its percentage, a marker that rides it, a hand and a diamond.</summary>
public sealed class IDFAOptinPopupType11 : ProgressPopup
{
    private const float BarWidth = 775;
    private const float StickInset = 10;

    private Tween? _diamondSeq;
    private Tween? _stickTween;

    public required Label DescText { get; init; }
    public required Image Stick { get; init; }
    public required Label ProgressBarText { get; init; }
    public required Image DiamondIcon { get; init; }

    protected override bool DelaysClose => true;

    protected override Label? DescOrNull => DescText;

    public override void Refresh()
    {
        Hand.Owner.SetActive(false);
        DiamondIcon.Owner.SetActive(false);
        (_clickCount, _currentProgress) = (0, 0f);
        // Stopped before the values are reset, since a running tween would go on writing over
        // them.
        foreach (var tween in (Tween?[])[_handSeq, _diamondSeq, _progressTween, _stickTween])
            tween?.Stop();
        ProgressBarImage.Fill = 0f;
        Stick.Rect.AnchoredPosition = Stick.Rect.AnchoredPosition with { X = -StickInset };
        ProgressBarText.Text = "0%";
        _hasDecreaseProgress = false;
        if (Has(Extras.Hand))
            _handSeq = Pulse(Hand);
        if (Has(Extras.DiamondIcon))
            _diamondSeq = Pulse(DiamondIcon);
        // Only sets the inherited flag; nothing is lowered here.
        if (Has(Extras.KillProgress))
            _hasDecreaseProgress = true;
        ShowTexts();
    }

    protected override void Redraw()
    {
        base.Redraw();
        _stickTween?.Stop();
        // The marker starts from where it is now. Half progress sends it to 0.5 * 775 - 10 =
        // 377.5, and zero to -10, as in Refresh.
        var rect = Stick.Rect;
        _stickTween = Tween.Number(Stick.Owner, () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            _currentProgress * BarWidth - StickInset, 0.1f);
        // Rounded down, so 0.999 still reads 99%.
        ProgressBarText.Text = $"{(int)MathF.Floor(_currentProgress * 100)}%";
    }
}
