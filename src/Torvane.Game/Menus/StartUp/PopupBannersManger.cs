using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Holds the banners that introduce a mode, and remembers which have been shown.</summary>
public sealed class PopupBannersManger : Component
{
    /// <summary>One for each mode that its banner can start; a mode that is not built has none.</summary>
    public required IReadOnlyList<PopupBanner> Banners { get; init; }

    public BannersStartupInfo BannersStartupInfo => field ??= BannersStartupInfo.Load();

    public bool Holds(StartupActionType type) => Banners.Any(banner => banner.ModeType == type);

    public PopupBanner OpenModeBanner(StartupActionType type)
    {
        var banner = Banners.First(candidate => candidate.ModeType == type);
        BannersStartupInfo.MarkShown(type);
        banner.Open();
        SaveInfo();
        return banner;
    }

    /// <summary>A banner is for a mode not yet played: once a run of its mode starts, it is no longer shown.</summary>
    public void ModeStarted(GameType type)
    {
        StartupActionType? banner = type switch
        {
            GameType.Cyber => StartupActionType.CyberBanner,
            GameType.Heist => StartupActionType.HeistBanner,
            GameType.RaceKnockout => StartupActionType.KnockOutBanner,
            _ => null,
        };
        if (banner is not { } played || BannersStartupInfo.WasShown(played))
            return;

        BannersStartupInfo.MarkShown(played);
        SaveInfo();
    }

    public void SaveInfo() => BannersStartupInfo.Save();

    protected override void OnCreated()
    {
        foreach (var banner in Banners)
            banner.Deactivate();

        SaveInfo();
    }
}
