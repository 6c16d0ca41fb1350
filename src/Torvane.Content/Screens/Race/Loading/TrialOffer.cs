/*
 * Builds a hidden window with two car cards and a timer, and the panel component that runs it.
 * Choice makes each card and hands back its empty picture, which Build passes to the panel along
 * with the buttons, the timer and the show and hide clips. A click on either card goes back to the
 * panel as ChoseCar.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.RaceUi.Loading;

namespace Torvane.Content.Screens.Race.Loading;

/// <summary>The offer, on a loading screen, to try a car for an ad.</summary>
internal static class TrialOffer
{
    public static DemonstrationPanel Build()
    {
        var frame = Ui.Window("TRY A NEW CAR",
            Ui.Row(40,
                Choice("YOUR CAR", Icons.Check, out var ownPicture).As(out var own),
                Choice("TRY IT", Icons.Ad, out var offeredPicture).As(out var offered)),
            Ui.Amount(Icons.Clock, "", out var timer, 110)).Named("TryCarPanel").Grouped(out var group).Hidden();
        // The window starts both hidden and fully transparent, so making it active is not enough
        // to see it: its alpha must be raised too.
        group.Alpha = 0;
        var panel = frame.Owner.Add(new DemonstrationPanel
        {
            Timer = timer,
            UserCarICO = ownPicture,
            TestCarICO = offeredPicture,
            ChoseButton = (own, offered),
            Animation = frame.Clips(
                UiClips.Show("loading_TestCarPanel_Show", frame, frame.Panel),
                UiClips.SlideOut("loading_TestCarPanel_Hide", frame, 0, 0)),
        });
        // The panel needs the buttons and the clicks need the panel, so the clicks are wired last.
        own.Does(() => panel.ChoseCar(ownCar: true));
        offered.Does(() => panel.ChoseCar(ownCar: false));
        return panel;
    }

    /// <summary>
    /// Both outlines are laid over the whole card and start out present. The caption also serves as
    /// the button's object name.
    /// </summary>
    private static Button Choice(string caption, Sprite icon, out Image picture) => Ui.Clickable(Ui.Card(680, 620,
        Ui.Shape(Plates.Outline(48, 12), 0, 0, Palette.Amber).Stretched().Named("Selected"),
        Ui.Shape(Plates.Outline(48, 6), 0, 0, Palette.Cyan).Stretched().Named("UnSelect"),
        Ui.Picture(null, 620, 390).At(0, 70).As(out picture),
        Ui.Amount(icon, caption, out _, 76).At(Anchor.Bottom, 0, 56)).Named(caption));
}
