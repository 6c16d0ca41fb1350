namespace Torvane.Sdk.Consent.Tracking;

/// <summary>As the two-button popup with top pictures, with other pictures and a title translated twice.</summary>
public sealed class IDFAOptinPopupType14 : IDFAOptinPopupType13
{
    public override void Refresh()
    {
        base.Refresh();
        TitleText.Text = T(TitleText.Text);
    }
}
