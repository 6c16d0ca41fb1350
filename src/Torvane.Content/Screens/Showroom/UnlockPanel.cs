/*
 * Builds the buttons for a car that is not owned, together with the use button. The buy, prize and
 * progress buttons share one place and all start hidden, and Garage_CarUnlockPanel receives their
 * objects along with the labels to fill in. Buy and progress both lead to the selected car's
 * purchase, while prize opens a game mode through the panel itself.
 */
using System.Collections.Generic;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Content.Screens.Showroom;

/// <summary>What stands in the start button's place for a car that is not owned, and the use button.</summary>
internal static class UnlockPanel
{
    private const float BarWidth = 1180;

    public static Garage_CarUnlockPanel Build()
    {
        var (width, height) = (GarageLayout.ActionSize.X, GarageLayout.ActionSize.Y);
        var buy = Plated("Buy", ButtonStyle.Buy,
            Ui.Text("", 120).Outlined(8, Color.Hex(0x0E6B3A)).As(out var action),
            Ui.Amount(Icons.Gem, "", out var cost, 120)).Does(Buy);
        cost.Outlined(8, Color.Hex(0x0E6B3A));
        var prize = Plated("UnlockIn", ButtonStyle.Premium,
            Ui.Icon(Icons.Trophy, 150),
            Ui.Column(0, Ui.Text("UNLOCK IN", 62), Ui.Text("", 116).As(out var mode)));

        // The fill has no width yet and is anchored at the left, so it grows to the right as its
        // rectangle is widened. BarWidth is the full length of the well around it.
        var fill = Ui.Shape(Plates.Rounded(40), 0, 110, Color.White).Tinted(Palette.CyanFade).At(Anchor.Left);
        var amount = Ui.Amount(Icons.Gem, "", out var saved, 74);
        saved.Outlined(6);
        var progress = Ui.Clickable(
            Ui.Card(width, height,
                Ui.Caption("GEMS TO UNLOCK", 66).At(Anchor.Top, 0, -32),
                Ui.Well(BarWidth, 110, fill, amount).At(Anchor.Bottom, 0, 44)).Named("Progress"),
            Buy);

        var use = Use();
        var panel = Ui.Screen("UnlockPanel", Placed(buy), Placed(prize), Placed(progress), use).Owner.Add(
            new Garage_CarUnlockPanel
            {
                BuyButton = buy.Owner,
                CarNameTXT = action,
                CostTXT = cost,
                UnlockIn = prize.Owner,
                UnlockInTXT = mode,
                ProgressBarObject = progress.Owner,
                ProgressFill = fill.Rect,
                ProgressTXT = saved,
                UseButton = use,
            });
        // Bound only now, because the handler belongs to the panel, which itself needs the prize
        // button's object.
        prize.Does(panel.OpenGameMode);
        return panel;
    }

    /// <summary>
    /// Looks up the menu at the click and not while building, so the menu need not exist yet when
    /// Build runs.
    /// </summary>
    private static void Buy() => Find.Require<GarageMenu>().BuySelectedCar();

    /// <summary>
    /// The common place at the menu's foot, which is also the start button's. Anything placed here
    /// begins hidden, so one of them has to be activated to be seen.
    /// </summary>
    private static Button Placed(Button button) => button.At(Anchor.Bottom, 0, GarageLayout.Action).Hidden();

    private static Button Plated(string name, ButtonStyle style, params IEnumerable<Component> face) => Ui.Clickable(
        Ui.Shape(Plates.Button(style), GarageLayout.ActionSize.X, GarageLayout.ActionSize.Y, Color.White).Named(name)
            .With(Ui.Row(50, face).At(0, Plates.Lip / 2)));

    /// <summary>
    /// Stands 50 above the upgrade plate, which is 520 high from the same base, so this 570 and
    /// that plate's height have to change together. HiddenWhilePainting fades it during the skins
    /// view.
    /// </summary>
    private static UseButton Use() => Ui.Button("USE", ButtonStyle.Buy).Sized(400, 140).Named("Use")
        .At(Anchor.BottomRight, -Ui.Margin, GarageLayout.Upgrades + 570).Having(new HiddenWhilePainting())
        .Owner.Add(new UseButton
        {
            UsePreset = new(Plates.Button(ButtonStyle.Buy), "USE"),
            UsedPreset = new(Plates.Chip, "IN USE"),
        });
}
