using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Window;

/// <summary>The Hindi description, whose company name is a label of its own because it is in another script.</summary>
public sealed class HindiBlockController : Component
{
    public required SceneObject ShortCompanyNameBlock { get; init; }
    public required SceneObject LongCompanyNameBlock { get; init; }
    public required Label ShortCompanyNameTextView { get; init; }
    public required Label LongCompanyNameTextView { get; init; }

    public void SetCompanyName(string companyName)
    {
        Log.Info("TADAA!");
        var isLong = companyName.Length >= UserConsentLanguage.LongCompanyName;
        (isLong ? LongCompanyNameBlock : ShortCompanyNameBlock).SetActive(true);
        (isLong ? LongCompanyNameTextView : ShortCompanyNameTextView).Text = companyName;
    }
}
