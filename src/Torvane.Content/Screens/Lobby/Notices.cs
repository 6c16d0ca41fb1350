/*
 * Builds two short messages that share one amber card from Plate. AdMessage slides in from above
 * and leaves by itself within a single timed clip, while Side builds a notice that starts
 * transparent and slides in from the right. In both, the finished plate is handed to a game
 * component that is given the parts it drives.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Services.Consent;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The short messages that come and go over the menu.</summary>
internal static class Notices
{
    /// <summary>
    /// Length of the whole clip in seconds, with the slide in and the fade out counted inside it.
    /// </summary>
    private const float MessageSeconds = 3.2f;

    private static readonly Vector2 Above = new(0, 200);

    /// <summary>Says why no advertisement can be shown.</summary>
    public static NoAds_Panel AdMessage()
    {
        var plate = Ui.Clickable(Plate("", out var text).At(Anchor.Top, 0, -270));
        var message = Ui.Screen("AdMessage", plate).Hidden();
        // One clip does the showing and the hiding: it fades in over the first ShowSeconds, holds,
        // then fades out over the last HideSeconds before 3.2 and switches the object off.
        // HideClip is a separate fade for ending the message sooner.
        message.Clips(
            UiClips.New(NoAds_Panel.ShowHideClip, MessageSeconds)
                .Between(0, UiClips.ShowSeconds).Slide(plate, Above, Vector2.Zero, Ease.OutBack)
                .FadeGroup(message, 0, 1)
                .Between(MessageSeconds - UiClips.HideSeconds, MessageSeconds).FadeGroup(message, 1, 0)
                .HideAtEnd(message.Owner),
            UiClips.FadeOut(NoAds_Panel.HideClip, message));
        // The offer sits on the clickable plate, and the panel receives it together with the
        // plate.
        var offer = plate.Owner.Add(new StoreButton { Good = Goods.NoAds });
        return message.Owner.Add(new NoAds_Panel { Text = text, Panel = plate, NoAdsOffer = offer });
    }

    /// <summary>A notice over the middle of its parent.</summary>
    public static SidePanel Side(string message)
    {
        var plate = Plate(message, out _).Grouped(out var group).Untouchable().Hidden();
        group.Alpha = 0;
        // The clip set is created empty because the panel needs it, while the clip itself takes
        // its name from the panel. The slide can therefore be added only once the panel exists.
        var clips = plate.Clips();
        var panel = Ui.Screen("Notice", plate).Owner.Add(new SidePanel { CanvasGroup = group, Notice = clips });
        clips.Add(UiClips.New(panel.AnimationName, UiClips.ShowSeconds).Slide(plate, new(300, 0), Vector2.Zero));
        return panel;
    }

    private static Image Plate(string message, out Label text) => Ui.Card(1500, 220,
        Ui.Shape(Plates.Outline(48, 6), 0, 0, Palette.Amber).Stretched(),
        Ui.Icon(Icons.Info, 110, Palette.Amber).At(Anchor.Left, 56),
        Ui.Text(message, 76).Within(1220).At(Anchor.Left, 210).As(out text)).Named("Message");
}
