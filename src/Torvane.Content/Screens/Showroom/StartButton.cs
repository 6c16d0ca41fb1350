/*
 * Builds the garage's start button with two faces in one place: START with a line of text below
 * it, and a lock with a reason. The second face begins hidden, and both are handed to a RunButton
 * together with the plates and labels. The click is bound to that component once it exists.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The big button at the foot of the menu.</summary>
internal static class StartButton
{
    /// <summary>
    /// The sprites are made once and shared. Neutral is also the plate that Build puts on the
    /// button before RunButton has a say.
    /// </summary>
    private static readonly RunButtonPlates LevelPlates = new(
        Regular: Plates.Button(ButtonStyle.Primary),
        Neutral: Plates.Button(ButtonStyle.Quiet),
        Bonus: Plate(0xE9C4FF, 0xBF86FF),
        Chase: Plate(0x3F6BFF, 0x101A66),
        Highway: Plate(0x9AEBFF, 0x46B8F5),
        WrongWay: Plate(0xFFAB9C, 0xFF6F6F),
        Bomb: Plate(0xFFC977, 0xFF8F45));

    public static RunButton Build()
    {
        var size = GarageLayout.ActionSize;
        // Offsets run upwards from the centre, so START at 46 stands above the level's line at
        // -68.
        var start = Ui.Screen("StartFace",
            Ui.Text("START", 136).Outlined(11, Palette.Ink).At(0, 46).As(out var label),
            Ui.Text("", 68, Palette.Ink).Within(size.X - 120).At(0, -68).As(out var level));
        level.ShadowColor = Color.Clear;
        // The text gets 300 less than the button's width, which leaves room for the 110 icon, the
        // gap of 36 and the margins.
        var refusal = Ui.Row(36, Ui.Icon(Icons.Lock, 110), Ui.Text("", 104).Within(size.X - 300).As(out var reason))
            .At(0, Plates.Lip / 2).Hidden();

        var button = Ui.Clickable(Ui.Shape(LevelPlates.Neutral, size.X, size.Y, Color.White).With(start, refusal))
            .Named("START").At(Anchor.Bottom, 0, GarageLayout.Action);
        var run = button.Owner.Add(new RunButton
        {
            StartFace = start.Owner,
            RefusalFace = refusal.Owner,
            Plates = LevelPlates,
            Label = label,
            LoadGameText = level,
            BadStateTXT = reason,
        });
        button.Does(run.BtnClick);
        return run;
    }

    private static Sprite Plate(uint top, uint bottom) =>
        Plates.Button(new UiGradient(Color.Hex(top), Color.Hex(bottom)));
}
