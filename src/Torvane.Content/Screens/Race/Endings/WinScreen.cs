/*
 * Builds the end window of a successful run as a hidden screen with the title, the reward panel
 * and the buttons over rays and confetti. Build creates the elements, hands the root and its
 * moving parts to EndingParts.ShowsWin, then attaches a WinWindow with the labels and counters it
 * fills in. Click handlers come last because they call that window; the share button is the
 * exception and carries its own handler.
 */
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The window of a won run.</summary>
internal static class WinScreen
{
    private const float PanelWidth = 1460;
    private const float CaptionHeight = 132;

    public static WinWindow Build()
    {
        // Title and panel are placed by fixed offsets from the middle and the buttons from the
        // bottom edge, so nothing shifts when the panel grows. A new line in the panel means
        // checking these offsets again.
        var title = EndingParts.Title(Ui.Headline("", 236), out var lines).At(0, 960);
        var panel = Ui.Panel(PanelWidth, 26,
            Ui.Caption("REWARD", 70),
            Total().As(out var gems),
            Ui.Text("", 76, Palette.Amber).Tall(80).As(out var bonus),
            Ui.Divider(PanelWidth - 200),
            Line(Ui.Caption("Tickets", 76), Icons.Ticket).As(out var tickets),
            EndingParts.TourneyLine(PanelWidth - 200, Ui.Caption("Tourney points", 76), out var tourney),
            Line(Ui.Row(20, Ui.Caption("Piggy bank", 76), Ui.Text("", 76, Palette.Pink).As(out var percent)),
                Icons.Piggy)
                .As(out var piggy)).At(0, 170);
        var buttons = Ui.Column(44,
            EndingParts.AdButton("DOUBLE", ButtonStyle.Ad).As(out var doubling),
            Ui.Button("NEXT", ButtonStyle.Primary).As(out var next),
            Ui.Button("NEW RACE", ButtonStyle.Primary, icon: Icons.Flag).As(out var rematch),
            Ui.Button("GARAGE", ButtonStyle.Quiet, icon: Icons.Home).Sized(820, 190).As(out var collect)
                .With(Ui.Badge().As(out var badge))).At(Anchor.Bottom, 0, 220);
        // Caps the caption's height at 132 units, whatever text the window puts there.
        doubling.Caption.MaxHeight = CaptionHeight;
        var root = Ui.Screen("WinWindow",
            Ui.Backdrop(0.78f), Ui.Rays(2300, Palette.Amber.WithAlpha(0.3f)).At(0, 900), Ui.Confetti(),
            title, panel, buttons, ShareButton()).Hidden();
        EndingParts.ShowsWin(root, title, panel, buttons);

        var window = root.Owner.Add(new WinWindow
        {
            Gems = gems,
            Tickets = tickets,
            PiggyShare = piggy,
            TourneyScore = tourney,
            DoubleButton = doubling,
            CollectButton = collect,
            NextButton = next,
            RematchButton = rematch,
            PiggyMultTxt = percent,
            WinLabel = lines,
            PoliceX2BonusTXT = bonus,
            EventsInGarage = badge.Owner,
        });
        doubling.Does(window.OnDoubleButtonClick);
        next.Does(window.NextLevel);
        // NEW RACE and GARAGE both leave through Collect; the flag alone tells it whether to race
        // again.
        rematch.Does(() => window.Collect(restart: true));
        collect.Does(() => window.Collect(restart: false));
        return window;
    }

    private static CurrencyRenderer Total()
    {
        // The number is held by a CurrencyRenderer on the amount's own object, so the window sets
        // the total through that component and not through the label.
        var amount = Ui.Amount(Icons.Gem, "0", out var number, 220).Named("Gems").Tall(250);
        amount.With(Ui.Sparkles(800, 260, Palette.Cyan).At(0, 0));
        return amount.Owner.Add(new CurrencyRenderer { CurrencyText = number.Within(950) });
    }

    /// <summary>
    /// The width is 1460 - 200 = 1260, the same as the divider and the tourney line, so the amounts
    /// line up.
    /// </summary>
    private static CurrencyRenderer Line(Component name, Sprite icon) =>
        EndingParts.CountedLine(PanelWidth - 200, name, icon);

    private static Button ShareButton()
    {
        // WinShareButton sits on the button itself, so WinWindow needs no reference to it. The
        // negative offsets bring the button in from the top right corner by the margin.
        var button = Ui.IconButton("Share", Icons.Share).At(Anchor.TopRight, -Ui.Margin, -Ui.Margin);
        return button.Does(button.Owner.Add<WinShareButton>().ShareButton);
    }
}
