/*
 * Builds five of the tracking consent popups. A method lays out its widgets, captures them with
 * As, and gives Popup a name, the layout and a factory that receives a canvas group and returns
 * the popup's component. The buttons are wired after that, because their handlers belong to the
 * component Popup returns. Answer captions are created empty, and the component receives their
 * labels. The number in a method's name need not match the one in the popup's name: Type4 builds
 * OptinType6, Type5 builds OptinType9 and Type6 builds OptinType10.
 */
using System.Collections.Generic;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Sdk.Consent.Tracking;
using Torvane.Sdk.Core;

namespace Torvane.Content.Studio;

internal static partial class OptinCanvas
{
    /// <summary>
    /// These three sizes serve the first popup only; its separators, highlight and arrows are
    /// placed from them.
    /// </summary>
    private const float DialogWidth = 1400;
    private const float DialogHeight = 1100;
    private const float AnswerHeight = 134;

    /// <summary>
    /// The first popup, a dialog with two full-width answer lines at its foot and effects around
    /// it. Most widgets go to the component, so a widget added here needs a field there before it
    /// can be controlled.
    /// </summary>
    private static IDFAOptinPopupType1 Type1()
    {
        var yes = AnswerLine("OptionYes", AnswerHeight, out var yesLabel);
        var no = AnswerLine("OptionNo", 0, out var noLabel);
        var emojiYes = Ui.Icon(OptinArt.Happy, 100);
        var emojiNo = Ui.Icon(OptinArt.Pensive, 100);
        // The emoji become children of the answer buttons, so they move and hide with them.
        yes.With(emojiYes);
        no.With(emojiNo);
        // The dialog takes presses itself, so a press beside the answers does not reach what lies
        // behind it.
        var dialog = Ui.Shape(Plates.Rounded(70), DialogWidth, DialogHeight, Color.White).Named("Dialog")
            .Doing(image => image.BlocksPointer = true);
        var close = Ui.IconButton("Close", Icons.Close, size: 120).At(Anchor.TopRight, -30, -30);
        // The highlight is 114 high and starts at 144, so it covers 144 to 258 and leaves 10 free
        // at the top and bottom of the yes line. The description and the question icon share the
        // offset -330 and would overlap if both were shown.
        dialog.With(
            Ui.Shape(Plates.Rounded(40), DialogWidth - 120, AnswerHeight - 20, Color.Clear).Named("YesHighlight")
                .At(Anchor.Bottom, 0, AnswerHeight + 10).As(out var highlight),
            Title().At(Anchor.Top, 0, -90).As(out var title).Doing(t => t.Tinted(Color.White)),
            Desc(DialogWidth - 200).At(Anchor.Top, 0, -330).As(out var desc),
            Ui.Icon(null, 300).At(Anchor.Top, 0, -330).As(out var question),
            Ui.Shape(null, DialogWidth, 4, Color.White).At(Anchor.Bottom, 0, 2 * AnswerHeight).As(out var line1),
            Ui.Shape(null, DialogWidth, 4, Color.White).At(Anchor.Bottom, 0, AnswerHeight).As(out var line2),
            yes, no, close,
            Ui.Icon(OptinArt.Wink, 260).CenteredAt(Anchor.Top, 0, 40).As(out var wink),
            Ui.Icon(Icons.Hand, 170).CenteredAt(Anchor.BottomRight, -170, AnswerHeight + 20).As(out var hand));
        // Two coloured halves anchored to the top and bottom, and a white shape stretched over the
        // whole screen. All three go to the component as its backgrounds.
        var halves = Ui.Screen("Subliminal",
            Ui.Shape(null, 1800, 1600, Color.Hex(0x2FD27A)).At(Anchor.Top).As(out var top),
            Ui.Shape(null, 1800, 1600, Color.Hex(0xF2485B)).At(Anchor.Bottom).As(out var bottom),
            Ui.Shape(null, 0, 0, Color.White).Stretched().As(out var full));
        // The height is -1100 / 2 + 200 = -350 from the middle. In a centred dialog that is 200
        // above its lower edge, the middle of the yes line (134 to 268), so the arrows point at
        // that answer from both sides.
        var arrows = Ui.Screen("Arrows",
            Ui.Icon(Icons.ArrowRight, 160, Palette.Amber).At(Anchor.Left, 30, -DialogHeight / 2 + 200).As(out var left),
            Ui.Icon(Icons.ArrowLeft, 160, Palette.Amber).At(Anchor.Right, -30, -DialogHeight / 2 + 200)
                .As(out var right));
        var (confetti, emoji) = Bursts();

        // YesButton and NoButton receive the labels, not the clickable buttons, which are used
        // only for the wiring below. The keys of Icons are case-sensitive, so a "$ICON_" name must
        // be spelled exactly as here to find its picture.
        var popup = Popup("OptinType1", Ui.Box(0, 0, halves, arrows, dialog, confetti, emoji).Stretched(),
            group => new IDFAOptinPopupType1
            {
                CanvasGroup = group,
                TitleText = title,
                DescText = desc,
                BackgroundTop = top,
                BackgroundBottom = bottom,
                BackgroundFull = full,
                YesButton = yesLabel,
                NoButton = noLabel,
                YesButtonOverlay = highlight,
                DialogBackground = dialog,
                Seperator1 = line1,
                Seperator2 = line2,
                EmojiYes = emojiYes,
                EmojiNo = emojiNo,
                WinkEmoji = wink,
                ArrowsLeft = left,
                ArrowsRight = right,
                XButton = close,
                Hand = hand,
                QuestionIcon = question,
                Icons = new Dictionary<string, Sprite>
                {
                    ["$ICON_SUGAR"] = OptinArt.Sugar,
                    ["$ICON_USAFLAG"] = OptinArt.UsaFlag,
                    ["$ICON_ROSE"] = OptinArt.Rose,
                    ["$ICON_EARTH"] = OptinArt.Earth,
                    ["$ICON_VIOLET"] = OptinArt.Violet,
                    ["$ICON_APPLEVSANDROID"] = OptinArt.AppleVersusPhone,
                    ["$ICON_HEART"] = Icons.Heart,
                    ["$ICON_COW"] = OptinArt.Cow,
                },
                ConfettiParticle = confetti,
                EmojiParticle = emoji,
                HappyEmojiSprite = OptinArt.Happy,
                PensiveEmojiSprite = OptinArt.Pensive,
                YoutubeIconSprite = OptinArt.Video,
            });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnPopupNo);
        close.Does(popup.OnClickedX);
        // A link inside the title passes its target to the popup; the description gets no such
        // opener.
        title.Owner.Add(new LinkOpener { Open = popup.OnTitleLinkClicked });
        return popup;
    }

    /// <summary>One answer of the dialog: its label is the button, as wide as the dialog.</summary>
    private static Button AnswerLine(string name, float y, out Label label)
    {
        // With a dialog 1400 wide, 1200 takes the press, and y counts from the dialog's lower
        // edge. The text starts empty, and the label comes out so that the component can fill it.
        label = Ui.Text("", 68).Named(name).Sized(DialogWidth - 200, AnswerHeight).At(Anchor.Bottom, 0, y);
        return Ui.Clickable(label);
    }

    private static IDFAOptinPopupType2 Type2()
    {
        // The plate starts at zero size and its rectangle goes to the component as Card. The
        // children are anchored to its edges, so they follow whatever size it is given. From the
        // lower edge, the no button takes 40 to 160 and the yes button 170 to 340. The three large
        // emoji share one spot on the top edge.
        var card = Ui.Plate(0, 0,
            Ui.Column(24,
                Ui.Icon(Icons.BlueShield, 190).As(out var topIcon),
                SmallTitle().As(out var title),
                Desc(SmallCardText, 50).As(out var desc)).At(Anchor.Top, 0, -50),
            Ui.Button("", ButtonStyle.Primary).Sized(800, 170).At(Anchor.Bottom, 0, 170).As(out var yes),
            Ui.TextButton("", size: 56).Sized(800, 120).At(Anchor.Bottom, 0, 40).As(out var no),
            Ui.IconButton("Close", Icons.Close, size: 110).At(Anchor.TopRight, -24, -24).As(out var close),
            Ui.Icon(Icons.Hand, 150).CenteredAt(Anchor.BottomRight, -120, 150).As(out var hand),
            Ui.Icon(OptinArt.ThumbsUp, 260).CenteredAt(Anchor.Top, 0, 0).As(out var thumbs),
            Ui.Icon(OptinArt.Pensive, 260).CenteredAt(Anchor.Top, 0, 0).As(out var pensive),
            Ui.Icon(OptinArt.Wink, 260).CenteredAt(Anchor.Top, 0, 0).As(out var wink));
        var overlay = Ui.Shape(Plates.Glow, 1500, 1500, Palette.Cyan.WithAlpha(0.25f)).Named("Overlay");
        var (confetti, emoji) = Bursts();
        // In the icon and button pairs, the first sprite is the look the card is built with: the
        // blue shield and the primary button. Keep that order when replacing a picture.
        var popup = Popup("OptinType2", Ui.Box(0, 0, overlay, card, confetti, emoji).Stretched(),
            group => new IDFAOptinPopupType2
            {
                CanvasGroup = group,
                Card = card.Rect,
                TitleText = title,
                DescText = desc,
                YesLabel = yes.Caption,
                NoLabel = no.Caption,
                NoButtonButton = no,
                Overlay = overlay,
                Background = card,
                TopIconImage = topIcon,
                ButtonImage = yes.Image,
                BackgroundSprites = (Plates.Panel, Plates.Card),
                TopIconSprites = (Icons.BlueShield, OptinArt.Happy),
                ButtonSprites = (Plates.Button(ButtonStyle.Primary), Plates.Button(ButtonStyle.Quiet)),
                Hand = hand,
                ThumbsUpEmoji = thumbs,
                PensiveEmoji = pensive,
                WinkEmoji = wink,
                XButton = close,
                ConfettiParticle = confetti,
                EmojiParticle = emoji,
                HappyEmojiSprite = OptinArt.Happy,
                PensiveEmojiSprite = OptinArt.Pensive,
            });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnOptionNo);
        close.Does(popup.OnXButtonClick);
        return popup;
    }

    private static IDFAOptinPopupType4 Type4()
    {
        // The size is fixed here, so the offsets are too. The icon takes 117 to 377 from the top,
        // the title starts at 422 and the description at 560; a taller icon means moving both.
        var card = Ui.Plate(CardWidth, 1250,
            Ui.Icon(Icons.Car, 260, Palette.Amber).At(Anchor.Top, 0, -117).As(out var icon),
            Title().At(Anchor.Top, 0, -422).As(out var title),
            Desc().At(Anchor.Top, 0, -560).As(out var desc),
            Answer("", ButtonStyle.Primary).At(Anchor.Bottom, 0, 300).As(out var yes),
            Answer("", ButtonStyle.Quiet).At(Anchor.Bottom, 0, 70).As(out var no),
            Ui.IconButton("Close", Icons.Close, size: 120).At(Anchor.TopRight, -30, -30).As(out var close));
        var popup = Popup("OptinType6", card, group => new IDFAOptinPopupType4
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            GameIconImage = icon,
            OptionYes = yes.Caption,
            OptionNo = no.Caption,
            XButton = close,
        });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnOptionNo);
        close.Does(popup.OnCloseButton);
        return popup;
    }

    private static IDFAOptinPopupType5 Type5()
    {
        // The switch is the one from the privacy screens, but the row is built here because it has
        // to fit CardWidth - 160 and not the width that GdprScreens.Row uses.
        var switchButton = GdprScreens.Switch("PrivacySwitch", out var toggle);
        var row = Ui.Spread(CardWidth - 160, 170,
            Ui.Body("I accept the privacy policy", 900, 60).Aligned(Anchor.Left), switchButton.Base).Named("ToggleRow");
        // The contents carry no offsets, unlike those of the plates above: the panel lays them out
        // in the order listed. There is one answer button and no refusal or close button.
        var card = Ui.Panel(CardWidth, 44,
            Ui.Icon(Icons.BlueShield, 200),
            Title().As(out var title),
            Desc().As(out var desc),
            Ui.Divider(CardWidth - 160).As(out var separator),
            row,
            Ui.TextButton("Read the privacy policy", size: 54).As(out var link),
            Answer("", ButtonStyle.Primary).As(out var option),
            Ui.TextButton("More info", size: 58).As(out var more));
        // The separator and the row's owner are passed along with the toggle, so the component can
        // reach the whole privacy row and not just its switch.
        var popup = Popup("OptinType9", card, group => new IDFAOptinPopupType5
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            OptionButton = option,
            OptionLabel = option.Caption,
            PrivacyToggle = switchButton,
            MoreInfoButton = more,
            ToggleRow = row.Owner,
            Separator = separator,
        });
        toggle.Does(popup.OnToggle);
        option.Does(popup.OnClickYes);
        more.Does(popup.OnMoreInfoClicked);
        link.Does(popup.OnClickLink);
        // The rule of GdprScreens.Link applies here too: without a site the link is wired but
        // switched off, so it cannot be pressed.
        if (Settings.Instance.PrivacySite == "")
            link.Owner.SetActive(false);
        return popup;
    }

    private static IDFAOptinPopupType6 Type6()
    {
        // Starts at zero size and passes its rectangle on, as in Type2. The no button takes 36 to
        // 186 from the lower edge and the yes button 200 to 370, a gap of 14.
        var card = Ui.Plate(0, 0,
            Ui.Column(24,
                Ui.Icon(Icons.Gift, 200),
                SmallTitle().As(out var title),
                Desc(SmallCardText, 50).As(out var desc)).At(Anchor.Top, 0, -50),
            Ui.Button("", ButtonStyle.Primary).Sized(800, 170).At(Anchor.Bottom, 0, 200).As(out var yes),
            Ui.Button("", ButtonStyle.Quiet).Sized(800, 150).At(Anchor.Bottom, 0, 36).As(out var no));
        // Both buttons must exist first, since the emoji are made for them. The pair comes back in
        // the order of the arguments, yes before no.
        var (emojiYes, emojiNo) = Emojis(yes, no);
        var popup = Popup("OptinType10", card, group => new IDFAOptinPopupType6
        {
            CanvasGroup = group,
            Card = card.Rect,
            TitleText = title,
            DescText = desc,
            YesLabel = yes.Caption,
            NoLabel = no.Caption,
            NoButton = no,
            EmojiYes = emojiYes,
            EmojiNo = emojiNo,
        });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnOptionNo);
        return popup;
    }
}
