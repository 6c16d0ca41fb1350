using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A card with a video icon, emoji and an "Are you sure?" step, which may press for a yes.</summary>
public sealed class IDFAOptinPopupType10 : VideoStepsPopup
{
    public required Image EmojiYes { get; init; }
    public required Image EmojiNo { get; init; }

    public override void Refresh()
    {
        EmojiYes.Owner.SetActive(false);
        EmojiNo.Owner.SetActive(false);
        ShowFirstPage();
        if (Has(Extras.EmojiButtons))
        {
            IDFAOptinPopupType6.PlaceEmoji(EmojiYes, OptionYesText);
            IDFAOptinPopupType6.PlaceEmoji(EmojiNo, OptionNoText);
        }
    }

    /// <summary>Without steps to go through, either button closes the popup as a no, so that none is dead.</summary>
    public void OnOptionYes()
    {
        if (!_multipleMode)
        {
            Controller.OnClickedNo();
            return;
        }

        switch (_currentMultipleIndex)
        {
            case 0:
            case 1 when Has(Extras.AggressiveOptin):
                Controller.OnClickedYes(false);
                break;
            default:
                Refresh();
                break;
        }
    }

    public void OnOptionNo()
    {
        if (!_multipleMode)
        {
            Controller.OnClickedNo();
        }
        else if (_currentMultipleIndex != 0)
        {
            Controller.OnClickedYes(false);
        }
        else
        {
            ShowStep(1, Steps(IDFAOptinConstants.Multiple) is [var first, ..] ? first : null);
            if (Has(Extras.AggressiveOptin))
                return;
            (OptionYesText.Text, OptionNoText.Text) = ("Back", "I understand and confirm");
            EmojiYes.Owner.SetActive(false);
            EmojiNo.Owner.SetActive(false);
        }
    }
}
