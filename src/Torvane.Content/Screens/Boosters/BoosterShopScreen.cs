/*
 * Builds the booster window and wires its controls to BoosterShop. Build lays out the tile grid,
 * the description, the start and free buttons and the opt-out row, then adds the BoosterShop
 * component with references to them, and only then connects clicks, because the handlers are
 * methods of that component. The grid starts empty: the shop gets TileTemplate, whose Tile method
 * makes one tile, and the grid's object as the panel for them.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Boosters;

namespace Torvane.Content.Screens.Boosters;

/// <summary>The window before a run that offers the boosters.</summary>
public static class BoosterShopScreen
{
    private const float TileWidth = 440;
    private const float TileHeight = 400;
    private const float PriceSize = 64;

    private static readonly Sprite SelectedFrame = Plates.Outline(44, 12);

    /// <summary>
    /// For regular, police, bonus, highway, time and opposite levels: all amber, the colour of the main action, so that
    /// the button looks the same wherever the window opens.
    /// </summary>
    private static readonly Sprite[] StartPlates = [.. Enumerable.Repeat(Plates.Button(ButtonStyle.Primary), 6)];

    /// <summary>
    /// Holds the method, not a finished tile, so that the shop can have as many tiles built as it
    /// needs.
    /// </summary>
    private static readonly Template<BoosterTile> TileTemplate = new("BoosterTile", Tile);

    /// <summary>The shop, inactive, filling its parent.</summary>
    public static BoosterShop Build()
    {
        // The texts sit in a column of their own so that the select clip can slide them without
        // moving the frame or the button that clears the choice.
        var info = Ui.Well(Ui.ContentWidth, 350,
            Ui.Column(10,
                Ui.Text("Choose", 96, Palette.Amber).Within(1000).As(out var name),
                Ui.Body("Game booster", 1040, 60).As(out var description)).At(0, 0).As(out var texts),
            Ui.IconButton("NoBooster", Icons.Close, size: 120).At(Anchor.TopRight, -24, -24).As(out var none));
        // The ticket icon overhangs the top right corner and starts hidden; the shop receives its
        // object as ForTicket.
        var start = Ui.Button("Start", ButtonStyle.Primary).Named("StartButton").Sized(Ui.ContentWidth, 300)
            .With(Ui.Icon(Icons.Ticket, 170).Named("ForTicket").CenteredAt(Anchor.TopRight, -70, -10).Hidden()
                .As(out var forTicket));
        start.Caption.MaxHeight = 270;
        // Has the same size as the start button and enters the window hidden.
        var free = Ui.Button("Get free", ButtonStyle.Ad, icon: Icons.Ad).Named("FreeButton")
            .Sized(Ui.ContentWidth, 300);
        // The whole 900 by 120 row takes the click, not just the box; the tick inside it is what
        // the shop gets as its toggle.
        var optOut = Ui.Hotspot("DontShowAgain", 900, 120).InRow(28).With(
            Ui.Shape(Plates.Rounded(22), 88, 88, Palette.Night).Outlined(5, Palette.Muted)
                .With(Ui.Icon(Icons.Check, 70, Palette.Green).As(out var tick)),
            Ui.Caption("Don't show again"));

        var window = Ui.Window("BOOSTERS", Ui.Grid(3, 40).As(out var tiles), info, start, free.Hidden(), optOut)
            .Named("BoosterShop").Hidden()
            .With(Ui.Counter(Icons.Gem, out var gems).At(Anchor.TopRight, -Ui.Margin, -Ui.Margin));
        var shop = window.Owner.Add(new BoosterShop
        {
            TileTemplate = TileTemplate,
            Panel = tiles.Owner,
            BoosterName = name,
            BoosterDescription = description,
            GemsCount = gems,
            Start = start,
            StartButtonSprites = StartPlates,
            FreeButton = free,
            ForTicket = forTicket.Owner,
            DisableButton = none.Owner,
            DeactiveShopToggle = tick.Owner,
            Clips = window.Clips(UiClips.Show("BoosterShop_Show", window, window.Panel)),
            InfoClips = texts.Clips(UiClips.SlideIn("BoosterInfo_Select", texts, 60, 0)),
        });
        // Added after the shop exists because its end calls DisableShop on it: the window slides
        // and fades out first and is disabled when the clip finishes.
        shop.Clips.Add(UiClips.SlideOut("BoosterShop_Hide", window.Panel, 0, -220).FadeGroup(window, 1, 0)
            .AtEnd(shop.DisableShop));
        // Closing the window is wired to StartWithout, so it is handled by the shop and does not
        // merely hide the window.
        window.ClosedBy(shop.StartWithout);
        start.Does(shop.StartButton);
        free.Does(shop.FreeBooster);
        // Clearing the choice goes through the same SelectBooster call, with index 0.
        none.Does(() => shop.SelectBooster(0));
        optOut.Does(shop.DontShowAgain);
        return shop;
    }

    private static BoosterTile Tile()
    {
        // All five price tags are centred on the same spot at the bottom edge, so they would cover
        // one another if shown together.
        var card = Ui.Card(TileWidth, TileHeight,
            Ui.Icon(null, 240).At(0, 50).As(out var icon),
            Ui.Shape(SelectedFrame, 0, 0, Palette.Amber).Stretched().As(out var frame),
            Price(Ui.Amount(Icons.Gem, "0", out var gems, PriceSize)),
            Price(Ui.Amount(Icons.Ticket, "0", out var tickets, PriceSize)),
            Price(Ui.Row(12, Ui.Icon(Icons.Lock, 56, Palette.Muted), Ui.Caption("LEVEL", 54),
                Ui.Caption("0", 54).As(out var level))),
            Price(Ui.Tag("FREE", ButtonStyle.Buy, out var free)),
            Price(Ui.Row(14, Ui.Icon(Icons.Ad, 64, Palette.Cyan),
                Ui.Text("AD", PriceSize, Palette.Cyan).As(out var ad))));
        // Costs lists the tags in the order gems, tickets, level, free, ad. Keep this order in
        // step with BoosterTile, since the array carries no other hint of which label is which.
        var tile = card.Owner.Add(new BoosterTile
        {
            Icon = icon,
            Frame = frame,
            Costs = [gems, tickets, level, free, ad],
            Clips = card.Clips(UiClips.Bump("BoosterICO_Select", icon)),
        });
        Ui.Clickable(card, tile.ButtonClick);
        return tile;

        static Component Price(Component tag) => tag.CenteredAt(Anchor.Bottom, 0, 72);
    }
}
