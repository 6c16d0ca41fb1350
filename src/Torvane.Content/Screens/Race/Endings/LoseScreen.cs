/*
 * Builds the end window of a failed run as a hidden tree of elements, then attaches a LoseWindow
 * holding the parts it has to change. Title, hint, offer and buttons come first, because the
 * component and its clips refer to the finished elements. Clicks are wired last, since their
 * handlers are methods of that window. The private helpers only build parts, and hand out the ones
 * the window needs.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The window of a lost run.</summary>
internal static class LoseScreen
{
    private const float TitleGap = 250; // canvas units between the title and what follows it

    public static LoseWindow Build()
    {
        var title = EndingParts.Title(Ui.Headline("TRASHED !", 236).Tinted(Palette.RedFade), out var lines);
        // One column holds the ring and both CONTINUE buttons, so the window can hide the whole
        // offer through Continue and still reach each button by itself.
        var offer = Ui.Column(56,
            Countdown(out var ring),
            EndingParts.AdButton("CONTINUE", ButtonStyle.Ad).As(out var paid),
            EndingParts.AdButton("CONTINUE", ButtonStyle.Buy).Named("ContinueFree").As(out var free)).Named("Continue");
        var buttons = Ui.Column(44,
            SkipButton().As(out var skip),
            Ui.Button("RESTART", ButtonStyle.Primary, icon: Icons.Restart).As(out var restart),
            Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Sized(820, 190).As(out var menu),
            Ui.Bar(500, 28, Palette.SlateFade, out var timeLeft).As(out var timeBar));
        // The title and all under it stand in the middle as one, so that a loss with no hint and no second chance
        // leaves no hole in the window, and the glow keeps behind the title wherever that comes to stand.
        title.With(Ui.Glow(2400, Palette.Red.WithAlpha(0.3f)).At(0, 0).Doing(glow => glow.Owner.SiblingIndex = 0));
        var body = Ui.Column(TitleGap, title, Ui.Column(64, Hint().As(out var hint), offer, buttons)).Named("Body");
        var root = Ui.Screen("LoseWindow", Ui.Backdrop(0.78f), body).Hidden();
        lines[0].Text = "CAR";

        // Bars and Countdown share their order: index 0 is the ring in the offer, index 1 the bar
        // under the buttons. The startup clip holds the buttons at alpha 0 until the menu clip
        // slides them in. That second clip also pins the root's alpha and the title's scale at 1,
        // so a startup cut short leaves neither half shown.
        var window = root.Owner.Add(new LoseWindow
        {
            Bars = [ring, timeLeft],
            Countdown = [ring.Owner, timeBar.Owner],
            Continue = offer.Owner,
            MenuButton = menu,
            RestartButton = restart,
            LooseLabel = lines,
            LooseWindowHints = hint,
            ContinueButton = paid,
            ContinueFreeButton = free,
            SkipButton = skip,
            SkipButtonSprites = (Plates.Button(ButtonStyle.Ad), Plates.Button(ButtonStyle.Disabled)),
            Clips = root.Clips(
                UiClips.New("LoosePanel_startup", 0.25f).FadeGroup(root, 0, 1)
                    .Scale(title.Owner, 0.5f, 1, Ease.OutBack).FadeGroup(buttons, 0, 0),
                UiClips.SlideIn("LoosePanel_ShowMenu", buttons, 0, -140).FadeGroup(root, 1, 1)
                    .Scale(title.Owner, 1, 1)),
        });
        paid.Does(window.ShowSecondChanseAds);
        // Both buttons run the same method, so the window has to tell a free continue from a paid
        // one itself.
        free.Does(window.ShowSecondChanseAds);
        skip.Does(window.OnSkipButtonClick);
        restart.Does(window.Restart);
        menu.Does(() => window.MainMenu(whithAD: true));
        return window;
    }

    private static Image Countdown(out Image ring)
    {
        // The bright ring lies over a dim one of the same 400 units, so the dim ring shows
        // wherever the clockwise fill has run out.
        ring = Ui.Icon(Plates.Ring, 400).Tinted(Palette.CyanFade).Doing(image => image.FillMode = FillMode.Clockwise);
        return Ui.Icon(Plates.Disc, 400, Palette.NavyDark)
            .With(Ui.Icon(Plates.Ring, 400, Palette.NavyLight), ring,
                Ui.Icon(Icons.Heart, 210).Offset(0, -10).Pulsing(0.14f));
    }

    /// <summary>The window moves this button's caption, so its icon keeps to the right end.</summary>
    private static Button SkipButton()
    {
        var button = EndingParts.AdButton("SKIP", ButtonStyle.Ad).Tall(220);
        // The icon is looked up by name, so "Icon" must stay the name that AdButton gives that
        // child.
        button.Owner.RequireChild("Icon").Rect.At(Anchor.Right, -70, Plates.Lip / 2);
        button.Caption.Within(800);
        return button;
    }

    private static LooseWindowHints Hint()
    {
        var text = Ui.Body("", 1130, 62).Tall(190).Aligned(Anchor.Left).Tinted(Palette.White);
        var card = Ui.Card(1460, 240, Ui.Icon(Icons.Info, 120, Palette.Amber), text).InRow(44).Named("Hint");
        var clips = card.Clips(UiClips.SlideIn("HintFieldFromRight_Show", card, 140, 0));
        return card.Owner.Add(new LooseWindowHints { HintText = text, Clips = clips });
    }
}
