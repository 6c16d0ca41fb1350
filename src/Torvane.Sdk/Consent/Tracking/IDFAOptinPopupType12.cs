using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Tap to fill a bar, which may drain again, with a hand that shows where to tap.</summary>
public sealed class IDFAOptinPopupType12 : ProgressPopup
{
    public required Label DescText { get; init; }

    protected override bool DelaysClose => false;

    protected override Label? DescOrNull => DescText;

    public override void Refresh()
    {
        _handSeq?.Stop(); // each show refreshes again, and two pulses would fight over the hand
        if (Has(Extras.Hand))
            _handSeq = Pulse(Hand);
        if (Has(Extras.KillProgress))
            _hasDecreaseProgress = true;
        ShowTexts();
    }
}
