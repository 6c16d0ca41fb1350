namespace Torvane.Platform.Advertising;

/// <summary>Banners at the bottom centre of the screen, which load and refresh by themselves.</summary>
public interface IBannerAds : IAdFormat
{
    void Create(string adUnit);

    void Show(string adUnit);

    void Hide(string adUnit);

    void Destroy(string adUnit);
}
