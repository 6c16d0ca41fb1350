/*
 * Fills a two-button opt-in popup from the test's config and passes its answers to the controller.
 * Refresh rebuilds the first page in full, so it serves both for opening and for coming back from
 * the more-info page. That page reuses the same labels, with the yes button hidden and the no
 * button acting as Back.
 */
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Two buttons under one of three top pictures, with a more-info page behind the no.</summary>
public class IDFAOptinPopupType13 : OptinPopup
{
    private bool _moreInfoTransitioned;

    public required Label DescText { get; init; }
    public required Button OptionYesButton { get; init; }
    public required Button OptionNoButton { get; init; }
    public required Label YesLabel { get; init; }
    public required Label NoLabel { get; init; }

    /// <summary>The default picture, the warning one and the games one.</summary>
    public required (Image Default, Image Warning, Image Games) TopPictures { get; init; }

    public override void Refresh()
    {
        _moreInfoTransitioned = false;
        ShowText(MainText, TitleText, DescText);
        YesLabel.Text = YesText(Buttons);
        NoLabel.Text = NoText(Buttons);
        OptionYesButton.Owner.SetActive(true);
        OptionNoButton.Owner.SetActive(true);
        // The three pictures go off before one goes on, so a refresh can't leave two showing. With
        // both icon extras set, the warning wins over the games picture.
        var (standard, warning, games) = TopPictures;
        foreach (var picture in (Image[])[standard, warning, games])
            picture.Owner.SetActive(false);
        (Has(Extras.WarningIcon) ? warning : Has(Extras.GamesIcon) ? games : standard).Owner.SetActive(true);
    }

    public void OnClickedYes() => Controller.OnClickedYes(true);

    public void OnClickedNo()
    {
        // Without the extra a no is an answer; with it, the first press opens the page and the
        // second returns.
        if (!Has(Extras.MoreInfoTransition))
        {
            Controller.OnClickedNo();
        }
        else if (_moreInfoTransitioned)
        {
            Refresh();
        }
        else
        {
            _moreInfoTransitioned = true;
            if (Extra(Extras.MoreInfoTransition) is not { } more)
                return;
            NoLabel.Text = "Back";
            DescText.Text = more.Text;
            OptionYesButton.Owner.SetActive(false);
        }
    }
}
