/*
 * Walks the player through the config's step texts with one button before the yes is sent. Refresh
 * shows the main text and starts the count again; OnOptionYes shows the next step or, past the
 * last, answers. With two steps the third press is the yes; with none, the first is.
 */
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>A title alone, whose one button steps through the config's texts.</summary>
public sealed class IDFAOptinPopupType8 : OptinPopup
{
    private bool _multipleMode;
    private int _multipleIndex;

    public required Label ButtonLabel { get; init; }

    public override void Refresh()
    {
        _multipleIndex = 0;
        _multipleMode = Has(Extras.Multiple);
        if (MainText is { } text)
            TitleText.Text = T(text.Title);
        ButtonLabel.Text = YesText(Buttons);
    }

    public void OnOptionYes()
    {
        var steps = Steps(IDFAOptinConstants.Multiple);
        if (_multipleIndex < steps.Count)
        {
            // A step whose text is missing leaves the title as it was but still uses up a press.
            if (TextOf(steps[_multipleIndex].TextId) is { } text)
                TitleText.Text = T(text.Title);
            _multipleIndex++;
            return;
        }

        Controller.OnClickedYes(true);
    }

    protected override void OnStart() => Refresh();
}
