namespace Torvane.Content.Screens.Lobby;

/// <summary>The banners that introduce the knockout, the heist and the cyber event.</summary>
internal static class ModeBanners
{
    public static PopupBannersManger Build() => Ui.Screen("ModeBanners",
            Banner(StartupActionType.KnockOutBanner, "KNOCKOUT", Icons.Trophy, Palette.Red).As(out var knockout),
            Banner(StartupActionType.HeistBanner, "HEIST", Icons.Safe, Palette.Amber).As(out var heist),
            Banner(StartupActionType.CyberBanner, "CYBER", Icons.Chip, Palette.Cyan).As(out var cyber))
        .Owner.Add(new PopupBannersManger { KnockoutBaner = knockout, HeistBaner = heist, CyberBaner = cyber });

    private static PopupBanner Banner(StartupActionType type, string title, Sprite icon, Color color)
    {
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
