using System.Linq;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A card with a video icon and an "Are you sure?" sequence of three steps.</summary>
public sealed class IDFAOptinPopupType7 : VideoStepsPopup
{
    public override void Refresh() => ShowFirstPage();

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
            case 0 or 1:
                Controller.OnClickedYes(false);
                break;
            case 2:
                Refresh();
                break;
        }
    }

    public void OnOptionNo()
    {
        if (!_multipleMode)
        {
            Controller.OnClickedNo();
            return;
        }

        var steps = Steps(IDFAOptinConstants.Multiple);
        switch (_currentMultipleIndex)
        {
            case 0:
                ShowStep(1, steps.ElementAtOrDefault(1));
                (OptionYesText.Text, OptionNoText.Text) = ("OK", "More Info");
                break;
            case 1:
                Refresh();
                ShowStep(2, steps.ElementAtOrDefault(0));
                (OptionYesText.Text, OptionNoText.Text) = ("Back", "I understand and confirm");
                break;
            default:
                Controller.OnClickedYes(false);
                break;
        }
    }
}
