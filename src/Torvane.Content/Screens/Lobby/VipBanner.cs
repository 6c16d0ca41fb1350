/*
 * Builds the hidden VIP window and the SubscribeBanner that runs it. The texts start empty or with
 * placeholders, and their labels go to the banner to be filled. The 3D stage is not built here:
 * the banner receives BuildStage as a function to call, while the picture that shows the stage is
 * already in the window. The buttons are wired last, since their actions need the store button and
 * the banner to exist.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Menus.Lobby;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The VIP offer: a VIP car on its turntable, what the subscription gives every day, and its terms.</summary>
internal static class VipBanner
{
    private const float SceneWidth = Ui.ContentWidth;
    private const float SceneHeight = 760;

    /// <summary>
    /// The words between percent signs are placeholders, and the label is handed to the banner as
    /// SubscriptionTerms. Keep their spelling when rewording the text.
    /// </summary>
    private const string Terms = "Renews every week at %PRICE% until cancelled. While you are a VIP you get "
        + "%GEMS% gems and %TICKETS% tickets a day, the VIP cars and patterns, and no ads.";

    public static SubscribeBanner Build()
    {
        // The same four players are used twice: placed in the scene as sparkles, and given to the
        // banner as Glows.
        var glows = new[] { Glow(-420, 180), Glow(430, 230), Glow(-300, -240), Glow(360, -200) };
        var window = Ui.Window("VIP",
            Scene(glows, out var picture),
            Ui.Text("", 86).Within(Ui.ContentWidth).As(out var gems),
            Ui.Text("", 86).Within(Ui.ContentWidth).As(out var tickets),
            Ui.Text("", 70, Palette.Amber).Within(Ui.ContentWidth).As(out var info),
            Ui.Button("GET VIP", ButtonStyle.Premium, icon: Icons.Crown).As(out var buy),
            Ui.Body(Terms, Ui.ContentWidth, 46).Tinted(Palette.Dim).As(out var terms),
            Ui.TextButton("RESTORE PURCHASES", size: 56).As(out var restore)).Hidden();
        buy.Does(buy.Owner.Add(new StoreButton { Good = Goods.Vip }).Purchase);
        // A lambda, so that Store.Instance is read at the tap and not while the window is being
        // built.
        restore.Does(() => Store.Instance.RestorePurchase());
        var banner = window.Owner.Add(new SubscribeBanner
        {
            BuildScene = BuildStage,
            RawImage = picture,
            GemsText = gems,
            TicketsText = tickets,
            SubscriptionInfo = info,
            SubscriptionTerms = terms,
            Glows = glows,
            SubscriptionGood = Goods.Vip,
            RestoreButton = restore.Owner,
        });
        window.ClosedBy(banner.Close);
        return banner;
    }

    // It lies in the world apart from the canvas, and is built only for a player who is offered VIP.
    private static (ClipPlayer, Camera) BuildStage()
    {
        var stage = new VipStage();
        // The stage's constructor leaves its root inactive, so spawning it here shows nothing
        // until the root is switched on.
        stage.Root.Spawn();
        return (stage.Intro, stage.Camera);
    }

    // The stage's camera draws into the picture; the glows sparkle over it, and the crown says what it is for.
    private static UiRect Scene(ClipPlayer[] glows, out Image picture)
    {
        // The stage's texture is 1024 by 1024, so the picture is kept square to avoid stretching
        // the car. The box around it is only 760 high, and its mask cuts off what stands out above
        // and below.
        picture = Ui.Picture(new Sprite(VipStage.Picture()), SceneWidth, SceneWidth).Named("RawImage");
        var crown = Ui.Icon(Icons.Crown, 150).At(0, SceneHeight / 2 - 100);
        return Ui.Box(SceneWidth, SceneHeight,
            [Ui.Glow(900, Palette.Violet.WithAlpha(0.55f)), picture, .. glows, crown]).Named("VipScene").Masked();
    }

    private static ClipPlayer Glow(float x, float y)
    {
        var glow = Ui.Icon(Icons.Sparkle, 110, Palette.White).At(x, y);
        // Scale and fade both go there and back within the one second, so each loop ends where the
        // next begins and the sparkle does not jump.
        var clips = glow.Clips(new Clip("Glow", 1f) { Loops = true, RealTime = true }
            .Scale(glow.Owner, 0.6f, 1.25f, Ease.ThereAndBack).Fade(glow, 0.4f, 1f, Ease.ThereAndBack));
        clips.PlayOnEnable = true;
        return clips;
    }
}
