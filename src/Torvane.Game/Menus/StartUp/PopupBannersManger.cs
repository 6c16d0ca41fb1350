namespace Torvane.Game.Menus.StartUp;

/// <summary>Holds the three banners that introduce a mode, and remembers which have been shown.</summary>
public sealed class PopupBannersManger : Component
{
    public required PopupBanner CyberBaner { get; init; }
    public required PopupBanner HeistBaner { get; init; }
    public required PopupBanner KnockoutBaner { get; init; }

    public BannersStartupInfo BannersStartupInfo => field ??= BannersStartupInfo.Load();

    private PopupBanner[] Banners => [CyberBaner, HeistBaner, KnockoutBaner];

    public PopupBanner OpenModeBanner(StartupActionType type)
    {
        var banner = Banners.First(candidate => candidate.ModeType == type);
        BannersStartupInfo.MarkShown(type);
        banner.Open();
        SaveInfo();
        return banner;
    }

    public void SaveInfo() => BannersStartupInfo.Save();

    protected override void OnCreated()
    {
        foreach (var banner in Banners)
            banner.Deactivate();

        SaveInfo();
    }
}
