/*
 * Builds the canvas of the tracking opt-in and holds the pieces from which its popups are made.
 * Build creates every popup and the banner, gives them to one IDFAOptinUI controller as
 * properties, hangs their objects under the canvas and returns the canvas's object. The popups go
 * through Popup, which adds the backdrop, the fade group and the hidden start, and they draw their
 * texts and buttons from the small helpers such as Title, Desc and Answer. Nothing is shown from
 * here: popups and banner start hidden, and the bursts wait to be played.
 */
using System;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Sdk.Consent.Tracking;

namespace Torvane.Content.Studio;

/// <summary>The tracking opt-in's canvas: every popup variant, laid out in the game's look, and its banner.</summary>
internal static partial class OptinCanvas
{
    /// <summary>The test that this build runs; its config comes with the configuration's opt-in set.</summary>
    public const string TestIdentifier = "14_79_3";

    /// <summary>
    /// RateUsScreen gives its own canvas 800, so the two canvases do not share an order.
    /// </summary>
    private const int SortOrder = 820;
    /// <summary>
    /// Default widths follow from this: titles and descriptions are 160 narrower, at 1240, and
    /// answer buttons 200 narrower, at 1200.
    /// </summary>
    private const float CardWidth = 1400;
    private const float SmallCardText = 860; // the width of the text on the cards sized to the screen

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas(IDFAOptinUI.CanvasName, SortOrder);
        var controller = new IDFAOptinUI
        {
            Type1 = Type1(),
            Type2 = Type2(),
            Type4 = Type4(),
            Type5 = Type5(),
            Type6 = Type6(),
            Type7 = Type7(),
            Type8 = Type8(),
            Type9 = Type9(),
            Type10 = Type10(),
            Type11 = Type11(),
            Type12 = Type12(),
            Type13 = Type13(),
            Type14 = Type14(),
            Banner = Banner(),
            CurrentTestIdentifier = TestIdentifier,
            Type3AnimCurve = t => Ease.OutBack.At(t),
        };
        // Setting a property on the controller does not place a popup on the canvas; this list
        // does. A new variant has to be added in both places. The cast gives the list a common
        // element type, as each popup has a class of its own.
        foreach (var popup in (Component[])[controller.Type1, controller.Type2, controller.Type4, controller.Type5,
                     controller.Type6, controller.Type7, controller.Type8, controller.Type9, controller.Type10,
                     controller.Type11, controller.Type12, controller.Type13, controller.Type14, controller.Banner])
        {
            canvas.Owner.AddChild(popup.Owner);
        }

        return canvas.Having(controller).Owner;
    }

    /// <summary>A popup: it dims the game and holds its card in the middle of the screen.</summary>
    private static T Popup<T>(string name, Component card, Func<CanvasGroup, T> make) where T : Component
    {
        // The card comes after the backdrop so that it lies over it. Grouped gives out the group
        // that covers both, which lets the component fade them together.
        var root = Ui.Screen(name, Ui.Backdrop(), card).Grouped(out var group).Hidden();
        return root.Owner.Add(make(group));
    }

    private static Label Title(string text = "", float width = CardWidth - 160) =>
        Ui.Title(text, 100).Within(width).Doing(label => label.Wrap = true);

    private static Label SmallTitle() => Ui.Title("", 76).Within(SmallCardText).Doing(label => label.Wrap = true);

    private static Label Desc(float width = CardWidth - 160, float size = 62) => Ui.Body("", width, size);

    /// <summary>
    /// The name is the button's caption, and may be empty when the popup sets the text through the
    /// button's Caption.
    /// </summary>
    private static Button Answer(string name, ButtonStyle style, float width = CardWidth - 200) =>
        Ui.Button(name, style).Sized(width, 200);

    /// <summary>A happy face on the yes button and a pensive one on the no, both outside the buttons' layout.</summary>
    private static (Image Yes, Image No) Emojis(Button yes, Button no)
    {
        yes.With(Ui.Icon(OptinArt.Happy, 90).As(out var emojiYes));
        no.With(Ui.Icon(OptinArt.Pensive, 90).As(out var emojiNo));
        foreach (var emoji in (Image[])[emojiYes, emojiNo])
            emoji.Rect.IgnoreLayout = true;
        return (emojiYes, emojiNo);
    }

    /// <summary>Confetti for a yes, and a burst of faces whose picture the popup chooses.</summary>
    private static (UiParticles Confetti, UiParticles Emoji) Bursts() => (
        Burst("Confetti", Sketch.Picture(46, 26, s => s.Fill(Sketch.Slab(2, 2, 42, 22, 4), Color.White)), 46,
            Palette.Amber, Palette.Cyan, Palette.Pink, Palette.Green),
        Burst("EmojiBurst", OptinArt.Happy, 110));

    /// <summary>
    /// Without colours the particles get plain white, which suits a picture that has its own, such
    /// as the faces; the confetti is a white slip and takes its four colours from here. Speed and
    /// gravity are both 900, so without drag and scatter a particle stops rising after one second,
    /// 450 up, and falls for the rest of its 2.5 seconds.
    /// </summary>
    private static UiParticles Burst(string name, Sprite sprite, float size, params Color[] colors) =>
        new SceneObject(name).Add(new UiParticles
        {
            Sprite = sprite,
            Colors = colors.Length == 0 ? [Color.White] : colors,
            Burst = 40,
            Lifetime = 2.5f,
            ParticleSize = new Vector2(size),
            Velocity = new Vector2(0, 900),
            Scatter = 900,
            Gravity = new Vector2(0, -900),
            Drag = 1f,
            Spin = 4,
            PlayWhenEnabled = false,
        }).Sized(1800, 40).At(Anchor.Center, 0, -200);

    private static IDFAOptinBanner Banner()
    {
        // The pieces are placed by hand along the 1700 of the plate: icon from 50 to 200, text
        // from 230 to at most 990, settings button from 1070 to 1510, close button from 1540 to
        // 1660. A wider text or button eats into the gap of 80 between them.
        var strip = Ui.Plate(1700, 280,
            Ui.Icon(Icons.BlueShield, 150).At(Anchor.Left, 50),
            Ui.Text("Ads that suit you keep the game free", 58).Within(760).At(Anchor.Left, 230),
            Ui.Button("SETTINGS", ButtonStyle.Primary).Sized(440, 150).At(Anchor.Right, -190).As(out var settings),
            Ui.IconButton("CloseOptinBanner", Icons.Close, size: 120).At(Anchor.Right, -40).As(out var close))
            .Named("OptinBanner").At(Anchor.Top, 0, -260).Hidden();
        var banner = strip.Owner.Add(new IDFAOptinBanner());
        settings.Does(banner.OnSettingsButton);
        close.Does(banner.OnCloseButton);
        return banner;
    }
}
