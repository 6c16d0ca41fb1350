/*
 * Builds the house ads: full-screen cards for rewarded and interstitial ads, and a banner strip.
 * Rewarded and Interstitial differ only in the promise and icon they pass to Card, which adds the
 * next gameplay tip and a HouseCard component holding the countdown label and progress bar.
 * Nothing here grants a reward or closes a card; the methods build the objects and return them.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Input;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Platform.Local.HouseAds;

namespace Torvane.Content.Screens.StandIns;

/// <summary>The game's own cards, shown where a phone would show someone else's ad. Each says what it is.</summary>
internal static class HouseAdCards
{
    public const int CardOrder = 1000;
    public const int BannerOrder = 700;

    private const float BannerHeight = 64; // canvas units

    /// <summary>
    /// Shown in turn. A new entry joins the rotation by itself, but the list must not be empty,
    /// since Card takes a remainder by its length.
    /// </summary>
    private static readonly (Sprite Icon, string Title, string Text)[] Tips =
    [
        (Icons.Flame, "NITRO", "Double-tap to fire it. Save it for a clear stretch of road."),
        (Icons.Trophy, "TIMING WINS", "Hold to overtake. Let go to tuck back in before you run out of room."),
        (Icons.Gems, "SPEND WISELY", "Gems buy speed, handling and armor in the garage."),
    ];

    /// <summary>
    /// Shared by both kinds of card, so a rewarded card and the interstitial after it show
    /// different tips. Banners do not count.
    /// </summary>
    private static int _cardsShown;

    public static SceneObject Rewarded() => Card("YOUR REWARD IS ON ITS WAY", Icons.Gift);

    public static SceneObject Interstitial() => Card("BACK ON THE ROAD SOON", Icons.Flag);

    /// <summary>An edge-to-edge strip, low enough to pass under the HUD's bottom bar and the start button.</summary>
    public static SceneObject Banner() => Ui.Canvas("Banner", BannerOrder,
        Ui.Shape(null, Controls.CanvasSize.X, BannerHeight, Palette.NavyDark).At(Anchor.Bottom).With(
                Ui.Shape(null, Controls.CanvasSize.X, 4, Palette.Cyan).At(Anchor.Top),
                Ui.Tag("AD", ButtonStyle.Ad, out _, 44).At(Anchor.Left, 40),
                Ui.Text("TORVANE", 52, Palette.Amber).At(-120, 0),
                Ui.Caption("House banner", 44).At(Anchor.Right, -40)))
        .Untouchable().Owner;

    private static SceneObject Card(string promise, Sprite promiseIcon)
    {
        // The count is read before it is raised: cards 1, 2, 3 and 4 take tips 0, 1, 2 and 0.
        var tip = Tips[_cardsShown++ % Tips.Length];
        // The countdown label and the progress bar are created among these arguments, which are
        // evaluated before Having is called, so both are set when HouseCard receives them.
        return Ui.Canvas("HouseCard", CardOrder,
                Ui.Background(),
                Ui.Glow(2600, Palette.Violet with { A = 0.4f }).At(0, 330),
                Ui.Rays(1700, Palette.Amber with { A = 0.3f }).At(0, 330),
                Ui.Tag("HOUSE AD", ButtonStyle.Ad, out _, 110).At(Anchor.TopLeft, Ui.Margin, -Ui.Margin - 40),
                Ui.Icon(Plates.Disc, 190, Palette.Navy).At(Anchor.TopRight, -Ui.Margin, -Ui.Margin)
                    .With(Ui.Icon(Plates.Ring, 190, Palette.Cyan), Ui.Text("", 110).As(out var countdown)),
                Ui.Headline("TORVANE", 270).At(0, 1020),
                Ui.Icon(tip.Icon, 720).At(0, 330).Pulsing(),
                Ui.Panel(Ui.WindowWidth, 30, Ui.Title(tip.Title, 124), Ui.Body(tip.Text, size: 74)).At(0, -520),
                Ui.Column(40,
                        Ui.Row(28, Ui.Icon(promiseIcon, 120), Ui.Text(promise, 76)),
                        Ui.Bar(Ui.WindowWidth, 64, Palette.CyanFade, out var progress),
                        Ui.Caption("This card stands in for a video ad.", 54))
                    .At(Anchor.Bottom, 0, 180))
            .Having(new HouseCard { Countdown = countdown, Progress = progress }).Owner;
    }
}
