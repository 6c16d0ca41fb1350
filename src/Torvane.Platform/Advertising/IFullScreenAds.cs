namespace Torvane.Platform.Advertising;

/// <summary>An ad format that is loaded ahead and then covers the game until it closes.</summary>
public interface IFullScreenAds : IAdFormat
{
    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
