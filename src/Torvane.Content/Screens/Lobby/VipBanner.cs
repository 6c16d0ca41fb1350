namespace Torvane.Content.Screens.Lobby;

/// <summary>The VIP offer: a short scene of the crown, what the subscription gives every day, and its terms.</summary>
internal static class VipBanner
{
    private const float SceneWidth = Ui.ContentWidth;
    private const float SceneHeight = 760;
    private const float SceneSeconds = 3.5f;

    private const string Terms = "Renews every week at %PRICE% until cancelled. While you are a VIP you get "
        + "%GEMS% gems and %TICKETS% tickets a day, the VIP cars and patterns, and no ads.";

    public static SubscribeBanner Build()
    {
        var glows = new[] { Glow(-420, 180), Glow(430, 230), Glow(-300, -240), Glow(360, -200) };
        var window = Ui.Window("VIP",
            Scene(glows, out var intro),
            Ui.Text("", 86).Within(Ui.ContentWidth).As(out var gems),
            Ui.Text("", 86).Within(Ui.ContentWidth).As(out var tickets),
            Ui.Text("", 70, Palette.Amber).Within(Ui.ContentWidth).As(out var info),
            Ui.Button("GET VIP", ButtonStyle.Premium, icon: Icons.Crown).As(out var buy),
            Ui.Body(Terms, Ui.ContentWidth, 46).Tinted(Palette.Dim).As(out var terms),
            Ui.TextButton("RESTORE PURCHASES", size: 56).As(out var restore)).Hidden();
        buy.Does(buy.Owner.Add(new StoreButton { Good = Goods.Vip }).Purchase);
        restore.Does(() => Store.Instance.RestorePurchase());
        var banner = window.Owner.Add(new SubscribeBanner
        {
            Baner1_Scene_Action_Start = intro,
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

    // The poster stays; the sparkling layer over it, whose clip also brings the car and the crown in, plays once and
    // is then put away.
    private static UiRect Scene(ClipPlayer[] glows, out ClipPlayer intro)
    {
        var crown = Ui.Icon(Icons.Crown, 420).At(0, 40);
        var car = Ui.Icon(Icons.Car, 300, Palette.Violet).At(0, -230);
        var poster = Ui.Box(SceneWidth, SceneHeight,
            [Ui.Rays(1300, Palette.Violet.WithAlpha(0.4f)), Ui.Glow(900, Palette.Violet.WithAlpha(0.55f)),
                .. glows, crown, car]);
        var ring = Ui.Icon(Plates.Ring, 500, Palette.Pink);
        var lively = Ui.Box(SceneWidth, SceneHeight, Ui.Sparkles(SceneWidth, SceneHeight, Palette.Violet), ring)
            .Named("Intro");
        intro = lively.Clips(UiClips.New(SubscribeBanner.SceneClip, SceneSeconds)
            .Arrive(car, -900, 0).Between(0, 0.8f)
            .Pop(crown, 0.2f).Between(0.5f, 1.4f)
            .Scale(ring.Owner, 0.3f, 2.6f).Fade(ring, 0.8f, 0f).Between(0.9f, 1.6f)
            .Scale(crown.Owner, 1f, 1.12f, Ease.ThereAndBack).Between(1.4f, 2.2f));
        return Ui.Box(SceneWidth, SceneHeight, poster, Ui.Box(SceneWidth, SceneHeight, lively).Named("Scene"))
            .Named("VipScene").Masked();
    }

    private static ClipPlayer Glow(float x, float y)
    {
        var glow = Ui.Icon(Icons.Sparkle, 110, Palette.White).At(x, y);
        var clips = glow.Clips(new Clip("Glow", 1f) { Loops = true, RealTime = true }
            .Scale(glow.Owner, 0.6f, 1.25f, Ease.ThereAndBack).Fade(glow, 0.4f, 1f, Ease.ThereAndBack));
        clips.PlayOnEnable = true;
        return clips;
    }
}
