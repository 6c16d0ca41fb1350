/*
 * Builds the window of an endless run's wreck and returns it hidden. From top to bottom it has the
 * distance, the reward panel, the offers to drive on and the two leaving buttons. Build collects
 * the labels and buttons through out variables, gives them to one EndlessEndWindow on the root,
 * and only then wires the taps to that window's methods. TicketsPanel makes the store packs, whose
 * success callback is also set in Build, because the window does not exist when they are made.
 */
using System.Collections.Generic;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Race.Endings;

/// <summary>The window at each wreck of an endless run: the distance, the gems, and the ways to drive on.</summary>
internal static class EndlessEndScreen
{
    private const float PanelWidth = 1460;
    private const float OfferGap = 60; // canvas units between the revive offer and RESTART

    public static EndlessEndWindow Build()
    {
        // The headline's "0" is only a starting text; the label goes to the window as ScoreText.
        var title = Ui.Column(-10, Ui.Caption("DISTANCE", 110),
            Ui.Headline("0", 236).Within(1600).As(out var score)).At(0, 1080);
        var panel = Ui.Panel(PanelWidth, 26,
            Ui.Caption("REWARD", 70),
            Gems(out var gemsText).As(out var gems),
            Ui.Divider(PanelWidth - 200),
            Ui.Spread(PanelWidth - 200, 120,
                Ui.Row(20, Ui.Caption("Piggy bank", 76), Ui.Text("", 76, Palette.Pink).As(out var percent)),
                Ui.Row(20, Ui.Text("0", 88).As(out var piggyText), Ui.Icon(Icons.Piggy, 112))).As(out var piggyLine))
            .At(0, 330);
        // Made before the offer column, which takes the panel as its last entry, below the two
        // CONTINUE buttons. Its three out values go to the window further down.
        var tickets = TicketsPanel(out var balance, out var prices, out var packs);
        // The offer stands on the buttons, so that it keeps one gap above RESTART whichever revive it holds.
        var offer = Ui.Column(40,
            EndingParts.AdButton("CONTINUE", ButtonStyle.Ad).As(out var byAd),
            Ui.Button("CONTINUE", ButtonStyle.Buy, icon: Icons.Ticket)
                .With(Ui.Text("", 64).At(Anchor.Right, -150, 0).As(out var cost)).As(out var byTickets),
            tickets);
        // The badge sits on the MENU button and is given to the window as an object, to be shown
        // or hidden as a hint about the garage.
        var buttons = Ui.Column(44,
            Ui.Button("RESTART", ButtonStyle.Primary, icon: Icons.Restart).As(out var restart),
            Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Sized(820, 190).As(out var menu)
                .With(Ui.Badge().As(out var badge)));
        var root = Ui.Screen("EndlessEndWindow",
            Ui.Backdrop(0.78f), Ui.Glow(2400, Palette.Cyan.WithAlpha(0.25f)).At(0, 1080),
            title, panel, Ui.Column(OfferGap, offer, buttons).At(Anchor.Bottom, 0, 220)).Hidden();

        // The clips need the window for their closing event, and the window needs the clips to be
        // built. The lambda captures this variable and not its present null, so it finds the
        // window as long as the assignment below runs before the close clip is played.
        EndlessEndWindow? built = null;
        // The close clip raises its event at 0.25 seconds, the end of the fade, so the window is
        // switched off only once it can no longer be seen. If the clip's length changes, the fade
        // and the event time must change with it.
        var clips = root.Clips(
            UiClips.New("EndlessEndWindow_Show", 0.6f)
                .Between(0, 0.25f).FadeGroup(root, 0, 1)
                .Between(0.05f, 0.4f).Pop(title)
                .Between(0.2f, 0.6f).Arrive(panel, 0, -200),
            UiClips.New("EndlessEndWindow_Close", 0.25f).FadeGroup(root, 1, 0).Event(0.25f, () => built!.Deactivate()));
        // Gems and piggy bank each get a CurrencyRenderer of their own, on their own line's
        // object, so the two amounts can count separately.
        var window = built = root.Owner.Add(new EndlessEndWindow
        {
            ScoreText = score,
            ContinueButtonFree = byAd,
            ContinueButtonTickets = byTickets,
            CanDoSomethingInGarage = badge.Owner,
            TicketsPanel = tickets.Owner,
            TicketsCount = balance,
            TicketsCostText = cost,
            Regular = gems.Owner.Add(new CurrencyRenderer { CurrencyText = gemsText }),
            Piggy = piggyLine.Owner.Add(new CurrencyRenderer { CurrencyText = piggyText }),
            PiggyMultText = percent,
            IapTicketsCost = prices,
            StoreButtons = packs,
            Clips = clips,
        });
        byAd.Does(window.ShowSecondChanseAds);
        byTickets.Does(window.SecondSchanceForTickets);
        restart.Does(window.RestartButton);
        menu.Does(() => window.MainMenu(whithAD: true));
        // All packs report to the same method, whichever was bought. The tap itself goes to the
        // pack's Purchase, and this runs only on success.
        foreach (var pack in packs)
            pack.OnSuccess = window.PurchaceTickets;
        return window;
    }

    /// <summary>
    /// Fixed at 210 high for a 180 number, so the panel's layout does not depend on the text.
    /// </summary>
    private static UiRect Gems(out Label number) =>
        Ui.Amount(Icons.Gem, "0", out number, 180).Named("Gems").Tall(210);

    /// <summary>The balance and the three packs, each bought through the store.</summary>
    private static Image TicketsPanel(out Label balance, out Label[] prices, out StoreButton[] packs)
    {
        // Goods and counts are matched by position: index 1 is Goods.Tickets25 and shows 25. A new
        // pack needs an entry in both, at the same place, or the tile would name a different
        // amount from the one it sells.
        Good[] goods = [Goods.Tickets10, Goods.Tickets25, Goods.Tickets100];
        int[] counts = [10, 25, 100];
        var labels = new Label[goods.Length];
        var buttons = new StoreButton[goods.Length];
        var tiles = new List<Component>();
        for (var i = 0; i < goods.Length; i++)
        {
            // Three tiles of 400 with two gaps of 30 make 1260, which is the panel's width less
            // 200, the same as the lines of the reward panel. A fourth tile would need narrower
            // ones.
            var tile = Ui.Button("", ButtonStyle.Buy).Sized(400, 200)
                .With(Ui.Amount(Icons.Ticket, $"{counts[i]}", out _, 64).At(0, 30),
                    Ui.Text("", 52).At(0, -50).As(out labels[i]));
            // The store button shares the tile's object, and the tap is wired to it afterwards.
            // The price label stays empty here and goes out through prices, in the order of the
            // goods.
            buttons[i] = tile.Owner.Add(new StoreButton { Good = goods[i] });
            tile.Does(buttons[i].Purchase);
            tiles.Add(tile);
        }

        (prices, packs) = (labels, buttons);
        return Ui.Panel(PanelWidth, 24,
            Ui.Amount(Icons.Ticket, "0", out balance, 84),
            Ui.Row(30, tiles)).Named("Tickets");
    }
}
