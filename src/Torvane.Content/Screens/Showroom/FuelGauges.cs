using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Fuel;
using Torvane.Game.Garage.Showroom.Cameras;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The fuel bars: the selected car's, and the small one on each car's button.</summary>
internal static class FuelGauges
{
    private const float Width = 760;
    private const float Height = 130;

    // From the canvas's top to the gauge's: under the car's name in the garage, and in the lobby under the row of
    // mode buttons, which lies where the garage has its gauge.
    private const float GarageTop = GarageLayout.Heading - 130;
    private const float LobbyTop = -1050;

    public static FuelIndicator Large()
    {
        var info = Ui.Chip(560, 110,
                Ui.Row(24, Ui.Caption("", 52).As(out var amount), Ui.Text("", 64).As(out var timer)))
            .At(Anchor.Bottom, 0, -124).Hidden();
        var bar = Ui.Bar(330, 60, Palette.RedFade, out var trail).Named("FuelBar");
        var fill = Ui.Shape(Plates.Rounded(40), 0, 0, Color.White).Tinted(Palette.AmberFade).Stretched(60 / 7f);
        var chip = Ui.Chip(Width, Height,
                Ui.Icon(Icons.Fuel, 90).At(Anchor.Left, 30).As(out var icon),
                Ui.Clickable(bar.With(fill)).At(Anchor.Left, 140).As(out var barButton),
                Ui.Text("", 68).Within(220).At(Anchor.Right, -50).As(out var text))
            .Named("FuelArea").Having(new GarageCarSwipe { panelType = GarageCarSwipe.SwipePanelType.fuel });
        var refill = Ui.IconButton("Refuel", Icons.Ad, style: ButtonStyle.Ad, size: Height)
            .At(Anchor.Right, Height + 20);

        var root = Ui.Box(Width, Height, info, chip, refill).Named("Fuel")
            .At(Anchor.Top, 0, GarageTop);
        root.Clips(
            UiClips.SlideIn(FuelIndicator.ShowInfoClip, info, 0, 60).SetActive(info.Owner, true),
            UiClips.FadeOut(FuelIndicator.HideInfoClip, info),
            UiClips.Bump(FuelIndicator.MinusClip, icon, 1.4f));
        var gauge = root.Owner.Add(new FuelIndicator
        {
            Filler = fill,
            minusFiller = trail,
            Text = text,
            Plus = refill.Owner,
            RefuelTimer = timer,
            RefuelAmountTXT = amount,
        });
        barButton.Does(gauge.ShowFuelInfo);
        refill.Does(gauge.RefuelForAD_Button);
        return gauge;
    }

    /// <summary>Moves the selected car's gauge to where it is seen in the lobby or in the garage.</summary>
    public static void Place(FuelIndicator gauge, bool inLobby) =>
        gauge.Owner.Require<UiRect>().AnchoredPosition = new Vector2(0, inLobby ? LobbyTop : GarageTop);

    public static FuelIndicator Small() => Ui.Row(14,
            Ui.Icon(Icons.Fuel, 44),
            Ui.Bar(170, 32, Palette.AmberFade, out var fill),
            Ui.Text("", 44).As(out var text))
        .Tall(44).Named("Fuel").Owner.Add(new FuelIndicator { Filler = fill, Text = text });
}
