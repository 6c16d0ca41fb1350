/*
 * Shows the main text above a single button, whose press reports a yes that closes the popup at
 * once, without waiting for a system prompt.
 */
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A title, a description and one button.</summary>
public sealed class IDFAOptinPopupType9 : OptinPopup
{
    public required Label DescText { get; init; }
    public required Label ButtonLabel { get; init; }

    public override void Refresh()
    {
        ShowText(MainText, TitleText, DescText);
        ButtonLabel.Text = YesText(Buttons);
    }

    public void OnOptionYes() => Controller.OnClickedYes(false);
}
