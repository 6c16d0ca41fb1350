/*
 * Builds the opt-in popups from Type7 to Type14, with the two card layouts that some of them
 * share. Each builder lays out its card first, and As hands the widgets out as locals while the
 * card is put together. Popup then takes the card and a callback that creates the popup's
 * component around those widgets. The buttons are connected last, because their handlers are
 * methods of the component and it needs the card's labels before it can exist. Build in the other
 * half of the class gathers the results and puts them on the canvas.
 */
using System;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Sdk.Consent.Tracking;

namespace Torvane.Content.Studio;

internal static partial class OptinCanvas
{
    private static IDFAOptinPopupType7 Type7()
    {
        var card = VideoCard(out var title, out var desc, out var logo, out var yes, out var no);
        // The number in the object's name is not the type's number: it runs four ahead from here
        // to Type12, which is OptinType16, and five ahead for Type13 and Type14, which are
        // OptinType18 and OptinType19.
        var popup = Popup("OptinType11", card, group => new IDFAOptinPopupType7
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            LogoImage = logo,
            YoutubeIcon = OptinArt.Video,
            WarningIcon = OptinArt.Warning,
            OptionYesText = yes.Caption,
            OptionNoText = no.Caption,
        });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnOptionNo);
        return popup;
    }

    /// <summary>
    /// A card with one way on: its only button is connected to OnOptionYes, so nothing laid out
    /// here reports a no.
    /// </summary>
    private static IDFAOptinPopupType8 Type8()
    {
        var card = Ui.Panel(CardWidth, 60,
            Ui.Icon(Icons.BlueShield, 220),
            Title().As(out var title),
            Answer("", ButtonStyle.Primary).As(out var next));
        var popup = Popup("OptinType12", card,
            group => new IDFAOptinPopupType8 { CanvasGroup = group, TitleText = title, ButtonLabel = next.Caption });
        next.Does(popup.OnOptionYes);
        return popup;
    }

    /// <summary>
    /// Like Type8 it has a single button that counts as a yes, but it also carries a description,
    /// so the component gets one more label to fill.
    /// </summary>
    private static IDFAOptinPopupType9 Type9()
    {
        var card = Ui.Panel(CardWidth, 50,
            Ui.Icon(Icons.BlueShield, 220),
            Title().As(out var title),
            Desc().As(out var desc),
            Answer("", ButtonStyle.Primary).As(out var yes));
        var popup = Popup("OptinType13", card, group => new IDFAOptinPopupType9
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            ButtonLabel = yes.Caption,
        });
        yes.Does(popup.OnOptionYes);
        return popup;
    }

    private static IDFAOptinPopupType10 Type10()
    {
        var card = VideoCard(out var title, out var desc, out var logo, out var yes, out var no);
        // The faces are added to buttons that VideoCard has already made, so this has to follow
        // the card; it must also come before Popup, whose callback hands both faces to the
        // component.
        var (emojiYes, emojiNo) = Emojis(yes, no);
        var popup = Popup("OptinType14", card, group => new IDFAOptinPopupType10
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            LogoImage = logo,
            YoutubeIcon = OptinArt.Video,
            WarningIcon = OptinArt.Warning,
            OptionYesText = yes.Caption,
            OptionNoText = no.Caption,
            EmojiYes = emojiYes,
            EmojiNo = emojiNo,
        });
        yes.Does(popup.OnOptionYes);
        no.Does(popup.OnOptionNo);
        return popup;
    }

    private static IDFAOptinPopupType11 Type11()
    {
        // Bar returns the whole bar for the layout and gives out its fill separately; the popup
        // receives only the fill, as that is the part that shows progress.
        var bar = Ui.Bar(775, 90, Palette.AmberFade, out var fill);
        (fill.FillMode, fill.Fill) = (FillMode.FromLeft, 0f);
        // The stick is 20 wide and starts 10 to the left of the bar, so its middle lies on the
        // bar's left edge, where the empty fill begins. It is a child of the bar and not of the
        // card, which keeps its position relative to the bar.
        var stick = Ui.Shape(Plates.Rounded(10), 20, 130, Color.White).At(Anchor.Left, -10).Named("Stick");
        bar.With(stick);
        var card = Ui.Panel(CardWidth, 44,
            Ui.Icon(Icons.Gem, 200).As(out var diamond),
            Title().As(out var title),
            Desc().As(out var desc),
            bar,
            Ui.Text("0%", 80, Palette.Amber).As(out var percent),
            Answer("", ButtonStyle.Primary).As(out var tap));
        // The hand is made after the card because it hangs on the tap button, which the card's
        // layout hands out. As a child of the button it moves along with it.
        var hand = Ui.Icon(Icons.Hand, 170).CenteredAt(Anchor.BottomRight, -170, 60);
        tap.With(hand);
        var popup = Popup("OptinType15", card, group => new IDFAOptinPopupType11
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            ProgressBarImage = fill,
            Stick = stick,
            ProgressBarText = percent,
            ButtonText = tap.Caption,
            Hand = hand,
            DiamondIcon = diamond,
        });
        tap.Does(popup.OnButtonClick);
        return popup;
    }

    private static IDFAOptinPopupType12 Type12()
    {
        // This bar is wider than the one in Type11, 1100 against 775, and has neither stick nor
        // percentage, so the fill alone shows how far it has come. It starts empty and grows from
        // the left.
        var bar = Ui.Bar(1100, 90, Palette.GreenFade, out var fill);
        (fill.FillMode, fill.Fill) = (FillMode.FromLeft, 0f);
        var card = Ui.Panel(CardWidth, 50,
            Ui.Icon(Icons.BlueShield, 200),
            Title().As(out var title),
            Desc().As(out var desc),
            bar,
            Answer("", ButtonStyle.Primary).As(out var tap));
        var hand = Ui.Icon(Icons.Hand, 170).CenteredAt(Anchor.BottomRight, -170, 60);
        tap.With(hand);
        var popup = Popup("OptinType16", card, group => new IDFAOptinPopupType12
        {
            CanvasGroup = group,
            TitleText = title,
            DescText = desc,
            ProgressBarImage = fill,
            ButtonText = tap.Caption,
            Hand = hand,
        });
        tap.Does(popup.OnButtonClick);
        return popup;
    }

    private static IDFAOptinPopupType13 Type13() => TwoButtons("OptinType18",
        (Ui.Icon(OptinArt.Cat, 260), Ui.Icon(OptinArt.Warning, 260), Ui.Icon(OptinArt.Games, 260)),
        parts => new IDFAOptinPopupType13
        {
            CanvasGroup = parts.Group,
            TitleText = parts.Title,
            DescText = parts.Desc,
            OptionYesButton = parts.Yes,
            OptionNoButton = parts.No,
            YesLabel = parts.Yes.Caption,
            NoLabel = parts.No.Caption,
            TopPictures = parts.Pictures,
        });

    /// <summary>
    /// The car is tinted here because Icons.Car is one of the plain white icons, while the other
    /// two pictures are used without a tint. The order in the tuple is the default picture, the
    /// warning, then the games.
    /// </summary>
    private static IDFAOptinPopupType14 Type14() => TwoButtons("OptinType19",
        (Ui.Icon(Icons.Trophy, 300), Ui.Icon(OptinArt.Warning, 300), Ui.Icon(Icons.Car, 300, Palette.Cyan)),
        parts => new IDFAOptinPopupType14
        {
            CanvasGroup = parts.Group,
            TitleText = parts.Title,
            DescText = parts.Desc,
            OptionYesButton = parts.Yes,
            OptionNoButton = parts.No,
            YesLabel = parts.Yes.Caption,
            NoLabel = parts.No.Caption,
            TopPictures = parts.Pictures,
        });

    /// <summary>
    /// Shared by Type13 and Type14, which differ only in name, pictures and component type. The
    /// constraint is what lets this method connect OnClickedYes and OnClickedNo, so a component
    /// used here must be Type13 or derive from it. The caller's callback receives all the widgets
    /// in one tuple and decides which properties to set.
    /// </summary>
    private static T TwoButtons<T>(string name, (Image Default, Image Warning, Image Games) pictures,
        Func<(CanvasGroup Group, Label Title, Label Desc, Button Yes, Button No, (Image, Image, Image) Pictures), T>
            make) where T : IDFAOptinPopupType13
    {
        // The three pictures go into one box of 320 by 320 instead of into the panel's own column,
        // so they take up the room of one. The callers' sizes, 260 and 300, both fit inside it. No
        // picture is chosen here; all three travel on to the component.
        var card = Ui.Panel(CardWidth, 50,
            Ui.Box(320, 320, pictures.Default, pictures.Warning, pictures.Games),
            Title().As(out var title),
            Desc().As(out var desc),
            Answer("", ButtonStyle.Primary).As(out var yes),
            Answer("", ButtonStyle.Quiet).As(out var no));
        var popup = Popup(name, card, group => make((group, title, desc, yes, no, pictures)));
        yes.Does(popup.OnClickedYes);
        no.Does(popup.OnClickedNo);
        return popup;
    }

    /// <summary>
    /// The card of Type7 and Type10. The out parameters are filled while the panel's arguments are
    /// evaluated, so all of them are set by the time the card is returned. The order of the
    /// arguments is the order of the card's contents.
    /// </summary>
    private static Image VideoCard(out Label title, out Label desc, out Image logo, out Button yes, out Button no) =>
        Ui.Panel(CardWidth, 50,
            Ui.Icon(OptinArt.Video, 240).As(out logo),
            Title().As(out title),
            Desc().As(out desc),
            Answer("", ButtonStyle.Primary).As(out yes),
            Answer("", ButtonStyle.Quiet).As(out no));
}
