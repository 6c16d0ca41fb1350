/*
 * Keeps a backdrop in step with the banner: banner events switch the object on and off, and a load
 * report sizes the strip that holds it. Heights are kept in pixels and converted to canvas units
 * only for the layout. The object must sit under a parent with a UiRect, and its root survives
 * scene changes.
 */
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Platform.Devices;
using Torvane.Sdk.Advertising.Formats;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Advertising.Screens;

/// <summary>A backdrop that comes and goes with the banner. It fills a strip at the foot of a canvas.</summary>
public sealed class BannerBackground : AutoSingletonMono<BannerBackground>
{
    private const float BaseDpi = 160f;
    private const float TabletHeight = 60f; // density-independent pixels, as are the next two
    private const float LowScreenHeight = 400f;
    private const float LowScreenBannerHeight = 32f;

    private float _calculatedBannerHeight; // pixels

    /// <summary>In pixels.</summary>
    public static float CalculateBannerHeight(ScreenMetrics screen)
    {
        // At 320 dpi the density is 2, so a tablet gets 2 * 60 = 120 pixels, and a phone 800
        // pixels high, just at the limit of 2 * 400, gets 2 * 32 = 64, plus the bottom inset in
        // both cases.
        var density = screen.Dpi / BaseDpi;
        var phoneHeight = density * LowScreenHeight >= screen.Height ? LowScreenBannerHeight : 0f;
        return density * (DeviceUtils.IsTablet(screen) ? TabletHeight : phoneHeight) + screen.BottomInset;
    }

    public void Show()
    {
        Log.Info("show");
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void SetColor(Color color) => Owner.Require<Image>().Color = color;

    public float GetBannerHeight() => _calculatedBannerHeight;

    public void SetBannerHeight(float height) => _calculatedBannerHeight = height;

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Root.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        BannerAd.OnBannerShowing += Show;
        BannerAd.OnBannerHiding += Hide;
        Outside.Ads.Banner.Reported += OnBannerReported;
        // The handlers stay attached while the object is inactive, which is what lets a later
        // banner event bring it back.
        Hide();
        SetBannerHeight(CalculateBannerHeight(Outside.Device.Screen));
    }

    protected override void OnDestroyed()
    {
        BannerAd.OnBannerShowing -= Show;
        BannerAd.OnBannerHiding -= Hide;
        Outside.Ads.Banner.Reported -= OnBannerReported;
    }

    private void OnBannerReported(AdReport report)
    {
        if (report.Kind != AdReportKind.Loaded)
            return;

        var screen = Outside.Device.Screen;
        // Replaces whatever SetBannerHeight stored before.
        SetBannerHeight(CalculateBannerHeight(screen));
        // For example, 120 pixels on a screen 2400 high with a canvas 1200 high become 60 units.
        var height = _calculatedBannerHeight * Controls.CanvasSize.Y / screen.Height; // canvas units
        var strip = Owner.Parent!.Require<UiRect>();
        strip.SizeDelta = new Vector2(0f, height);
        strip.AnchoredPosition = new Vector2(0f, height / 2f);
    }
}
