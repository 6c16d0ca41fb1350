/*
 * Builds the two scene objects that surround ads. Each canvas takes an order one below the
 * matching HouseAdCards layer, so the ad card stays in front of its cover.
 */
using Torvane.Content.Screens.StandIns;
using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Sdk.Advertising.Screens;

namespace Torvane.Content.Studio;

/// <summary>What the SDK itself draws around ads: the app-open loading screen and the banner's backdrop.</summary>
internal static class AdCovers
{
    public static SceneObject AppOpenScreen()
    {
        // The canvas starts hidden, but the object that carries the screen component does not. The
        // caption is left-aligned in a fixed width, so its start stays put if the text changes.
        var canvas = Ui.Canvas("Canvas", HouseAdCards.CardOrder - 1,
            Ui.Background(),
            Ui.Glow(2000, Palette.Violet with { A = 0.35f }).At(0, 150),
            Ui.Headline("TORVANE").At(0, 150),
            Ui.Caption("Loading", 90).Wide(480).Aligned(Anchor.Left).At(60, -150).As(out var text)).Hidden();
        return new SceneObject("AppOpenCanvas")
            .With(new ZorpAppOpenScreen { Canvas = canvas.Owner, LoadingText = text })
            .WithChildren(canvas.Owner);
    }

    public static SceneObject BannerBackdrop()
    {
        var backdrop = Ui.Shape(null, 0, 0, Palette.Night).Stretched().Having(new BannerBackground());
        // The box has no size of its own: its anchors span the bottom edge, and the stretched
        // backdrop follows the box.
        var strip = Ui.Box(0, 0, backdrop);
        (strip.AnchorMin, strip.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        return Ui.Canvas("BannerBackground", HouseAdCards.BannerOrder - 1, strip).Owner;
    }
}
