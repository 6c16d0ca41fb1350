using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Window;

/// <summary>Everything that the consent window shows.</summary>
public sealed record GdprWindowContent
{
    public required string HeaderText { get; init; }
    public required string MainText { get; init; }
    public required string TermsButton { get; init; }
    public required string PrivacyButton { get; init; }
    public required string Accept { get; init; }
    public required string LinkTerms { get; init; }
    public required string LinkPrivacy { get; init; }
    public required string CompanyName { get; init; }
    public Sprite? CompanyLogo { get; init; }
    public Sprite? SecondLogo { get; init; }
    public bool IsHindi { get; init; }
    public bool IsThai { get; init; }
    public bool IsArabic { get; init; }

    /// <summary>The texts come in screen order, and already broken into lines.</summary>
    public bool GoesOverflow { get; init; }

    public static GdprWindowContent From(UserConsentSettings settings, UserConsentLocalization texts) => new()
    {
        HeaderText = texts.GetGDPRHeaderLocalized(),
        MainText = texts.GetGDPRDescriptionLocalized(settings.CompanyName),
        TermsButton = texts.GetGDPRTermsButtonTextLocalized(),
        PrivacyButton = texts.GetGDPRPrivacyButtonTextLocalized(),
        Accept = texts.GetAcceptText(),
        LinkTerms = settings.TermsLink,
        LinkPrivacy = settings.PrivacyLink,
        CompanyName = settings.CompanyName,
        CompanyLogo = settings.CompanyLogo,
        SecondLogo = settings.SecondLogo,
        IsHindi = texts.GetIsHindi,
        IsThai = texts.GetIsThai,
        IsArabic = texts.GetIsArabic,
        GoesOverflow = texts.IsOverflowRequired,
    };
}
