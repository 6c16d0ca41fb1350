/*
 * Asks for consent with a switch and a single button that stays locked until the switch is on.
 * Refresh sets up the first page with the switch off; OnToggle then keeps the button in step with
 * it. The more-info page borrows the same button as Back, and _moreInfoTransitioned tells
 * OnClickYes which meaning holds.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Sdk.Consent.Screens;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A privacy switch that must be on before the button works, a more-info page and a policy link.</summary>
public sealed class IDFAOptinPopupType5 : OptinPopup
{
    private bool _moreInfoTransitioned;

    public required Label DescText { get; init; }
    public required Button OptionButton { get; init; }
    public required Label OptionLabel { get; init; }
    public required UIToggleButton PrivacyToggle { get; init; }
    public required Button MoreInfoButton { get; init; }
    public required SceneObject ToggleRow { get; init; }
    public required Image Separator { get; init; }

    public override void Refresh()
    {
        // Coming back from the more-info page also passes here, so the player has to turn the
        // switch on again.
        PrivacyToggle.SetState(false);
        _moreInfoTransitioned = false;
        OptionButton.Interactable = false;
        Separator.Owner.SetActive(true);
        MoreInfoButton.Owner.SetActive(false);
        ToggleRow.SetActive(true);
        ShowText(MainText, TitleText, DescText);
        OptionLabel.Text = YesText(Buttons);
        if (Has(Extras.MoreInfoTransition))
            MoreInfoButton.Owner.SetActive(true);
        else
            OptionButton.Interactable = PrivacyToggle.State;
    }

    public void OnClickYes()
    {
        if (_moreInfoTransitioned)
            Refresh();
        else
            Controller.OnClickedYes(false);
    }

    public void OnToggle()
    {
        // The switch must flip before its state is read, or the button would follow the old value.
        PrivacyToggle.Toggle();
        OptionButton.Interactable = PrivacyToggle.State;
    }

    public void OnMoreInfoClicked()
    {
        _moreInfoTransitioned = true;
        if (Extra(Extras.MoreInfoTransition) is not { } more)
            return;
        OptionLabel.Text = "Back";
        DescText.Text = more.Text;
        // The switch may still be off, and its row is about to be hidden, so the button is
        // unlocked by hand; otherwise the page would have no way back.
        OptionButton.Interactable = true;
        ToggleRow.SetActive(false);
        Separator.Owner.SetActive(false);
        MoreInfoButton.Owner.SetActive(false);
    }

    public void OnClickLink() => WebAddress.OpenPrivacyPage("/privacy");
}
