using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Showroom.Badges;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The lobby's card that fills towards the price of the next car, and leads to the garage.</summary>
internal sealed class NextCarCard
{
    private const float Width = 850;
    private const float Height = 230;
    private const float BarWidth = 600;
    private const float BarHeight = 84;

    public NextCarCard()
    {
        var bar = Bar();
        var badge = Ui.Badge("1");

        // Once the gems cover the price, the bar would only count past it; the card says what they buy instead.
        var ready = Ui.Shape(Plates.Rounded(42), BarWidth, BarHeight, Color.White).Tinted(ButtonStyle.Buy.Colors)
            .Named("Ready").With(Ui.Text("UNLOCK", 58).Outlined(6)).Hidden();
        var progress = Ui.Clickable(
            Ui.Card(Width, Height,
                Ui.Shape(Plates.Outline(48, 5), 0, 0, Palette.Cyan.WithAlpha(0.5f)).Stretched().As(out var frame),
                Ui.Icon(Icons.Car, 140, Palette.Cyan).At(Anchor.Left, 40),
                Ui.Caption("NEXT CAR", 56).At(Anchor.TopLeft, 215, -26),
                bar.At(Anchor.BottomRight, -40, 34),
                ready.At(Anchor.BottomRight, -40, 34),
                badge).Named("NextCar"),
            () => Find.Require<GarageTypeSwitcher>().ToGarage());
        var complete = Ui.Card(Width, Height, Ui.Amount(Icons.Trophy, "ALL CARS BOUGHT", out _, 64));

        Frame = frame.Owner;
        Opener = Ui.Box(Width, Height, progress, complete.Named(CarOpener.AllCarsName).Hidden()).Named("CarOpener")
            .Hidden().Owner.Add(new CarOpener
            {
                CoinsBars = [bar],
                ToNewCAr_panel = progress.Owner,
                NewCarSymbols = [badge.Owner, badge.Owner.RequireChild("Text"), ready.Owner],
            });
    }

    /// <summary>Inactive until the lobby appears, by when the garage has loaded.</summary>
    public CarOpener Opener { get; }

    /// <summary>The bright edge that says that cars remain to be owned.</summary>
    public SceneObject Frame { get; }

    private static SpectsBar Bar()
    {
        var fill = Ui.Shape(Plates.Rounded(40), 0, BarHeight, Color.White).Tinted(Palette.CyanFade).At(Anchor.Left);
        var text = Ui.Text("", 58).Within(BarWidth - 60).Outlined(6);
        var well = Ui.Well(BarWidth, BarHeight, fill, text);
        var amount = text.Owner.Add(new ProgressCurrencyRenderer { CurrencyText = text });
        return well.Owner.Add(new SpectsBar { MainBar = well.Rect, FillerMask = fill.Rect, ProgressText = amount });
    }
}
