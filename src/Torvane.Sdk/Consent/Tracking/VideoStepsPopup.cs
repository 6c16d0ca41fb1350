using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Base of the video-icon cards whose no leads to an "Are you sure?" step.</summary>
[SuppressMessage("Design", "CA1051", Justification = "The popup state keeps the consent SDK's fixed names and form.")]
public abstract class VideoStepsPopup : OptinPopup
{
    protected const string SureTitle = "Are you sure?";

    protected bool _multipleMode;
    protected int _currentMultipleIndex;

    public required Label DescText { get; init; }
    public required Image LogoImage { get; init; }
    public required Sprite YoutubeIcon { get; init; }
    public required Sprite WarningIcon { get; init; }
    public required Label OptionYesText { get; init; }
    public required Label OptionNoText { get; init; }

    /// <summary>The first page: the video icon and the config's texts.</summary>
    protected void ShowFirstPage()
    {
        LogoImage.Sprite = YoutubeIcon;
        _currentMultipleIndex = 0;
        _multipleMode = Has(Extras.Multiple);
        ShowText(MainText, TitleText, DescText);
        OptionYesText.Text = YesText(Buttons);
        OptionNoText.Text = NoText(Buttons);
    }

    /// <summary>A step of the "Are you sure?" sequence, under the warning icon.</summary>
    protected void ShowStep(int step, Qelt.Io.GameConfig.Proto.Config.V3.Resources.DataExtra? extra)
    {
        _currentMultipleIndex = step;
        LogoImage.Sprite = WarningIcon;
        if (extra is not null)
            ShowText(TextOf(extra.TextId), TitleText, DescText);
        TitleText.Text = SureTitle;
    }

    protected override void OnStart() => Refresh();
}
