using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Window;

/// <summary>The consent window's logos: none, the company's large, or the company's small under another.</summary>
public sealed class HeaderBlockController : Component
{
    public required SceneObject HeaderContainer { get; init; }
    public required Image BigLogoImage { get; init; }
    public required Image SmallLogoImage { get; init; }
    public required Image TopImage { get; init; }
    public required SceneObject SmallLogoExtraSpace { get; init; }

    public void Setup(Sprite? logo, Sprite? topImage)
    {
        var (isBig, isSmall) = (logo is not null && topImage is null, logo is not null && topImage is not null);
        if (isBig)
            BigLogoImage.Sprite = logo;
        if (isSmall)
            (SmallLogoImage.Sprite, TopImage.Sprite) = (logo, topImage);

        HeaderContainer.SetActive(logo is not null);
        BigLogoImage.Owner.SetActive(isBig);
        SmallLogoImage.Owner.SetActive(isSmall);
        SmallLogoExtraSpace.SetActive(isSmall);
        TopImage.Owner.SetActive(isSmall);
    }
}
