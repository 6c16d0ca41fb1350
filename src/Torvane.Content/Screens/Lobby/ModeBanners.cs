using System;
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Runs;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The banners that introduce the knockout, the heist and the cyber event.</summary>
internal static class ModeBanners
{
    /// <summary>
    /// The modes whose banner the lobby holds. A banner's start button enters its mode, so a mode is listed here only
    /// once it is built; until then its banner is neither made nor queued.
    /// </summary>
    private static readonly StartupActionType[] Built =
        [StartupActionType.KnockOutBanner, StartupActionType.HeistBanner, StartupActionType.CyberBanner];

    public static PopupBannersManger Build()
    {
        var banners = Built.Select(Banner).ToArray();
        return Ui.Screen("ModeBanners", banners).Owner.Add(new PopupBannersManger { Banners = banners });
    }

    private static PopupBanner Banner(StartupActionType type)
    {
        var (title, icon, color) = type switch
        {
            StartupActionType.KnockOutBanner => ("KNOCKOUT", Icons.Trophy, Palette.Red),
            StartupActionType.HeistBanner => ("HEIST", Icons.Safe, Palette.Amber),
            StartupActionType.CyberBanner => ("CYBER", Icons.Chip, Palette.Cyan),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This action is no banner."),
        };
        var window = Ui.Window(title,
            Ui.Tag("NEW MODE", ButtonStyle.Premium, out _, 100),
            Ui.Box(620, 620, Ui.Rays(1000, color.WithAlpha(0.45f)), Ui.Icon(icon, 480).Pulsing()),
            Ui.Body("", 1100, 72).As(out var text),
            Ui.Button("START", ButtonStyle.Primary).As(out var start)).Hidden();
        var banner = window.Owner.Add(new PopupBanner { ModeType = type, Text = text });
        window.ClosedBy(banner.Close).Animated(PopupBanner.ShowClip, PopupBanner.CloseClip);
        start.Does(banner.StartMode);
        return banner;
    }
}
