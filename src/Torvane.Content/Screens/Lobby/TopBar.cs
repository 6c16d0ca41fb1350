/*
 * Builds the menu's top bar: a gem counter and a ticket counter at the left, the settings button
 * at the right. Tapping a counter calls openShop, with false for gems and true for tickets. The
 * constructor does all the building and hands the labels and icons to a CurrencyPanel on the bar's
 * own object. FlyingCurrency is separate from any one bar and is shared with the mission rows.
 */
using System;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Effects;
using Torvane.Game.Menus.Main;
using Torvane.Game.Missions.Flights;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The counters and the settings button along the top of the menu.</summary>
internal sealed class TopBar
{
    /// <summary>How much of the canvas's top the bar takes.</summary>
    public const float Height = Ui.Margin + ChipHeight;

    private const float ChipHeight = 170;

    public TopBar(Action<bool> openShop, Action openSettings)
    {
        var gems = Counter("Gems", Icons.Gem, 680, () => openShop(false), out var gemCount);
        var tickets = Counter("Tickets", Icons.Ticket, 520, () => openShop(true), out var ticketCount);
        var ticketIcon = tickets.Owner.RequireChild("Icon");
        // Both clips start the count in a warning colour and end it at white, and the icon's scale
        // and turn run there and back, so the counter is left as it was found.
        tickets.Clips(
            UiClips.Shake(MainPanel.NoTicketsClip, tickets).Tint(ticketCount, Palette.Red, Palette.White),
            UiClips.New(TicketRemoveEffect.Clip, 0.4f).Scale(ticketIcon, 1f, 0.75f, Ease.ThereAndBack)
                .Turn(ticketIcon, 0f, -18f, Ease.ThereAndBack).Tint(ticketCount, Palette.Amber, Palette.White))
            .Owner.Add(new TicketRemoveEffect());
        TicketCount = ticketCount;
        Settings = Ui.IconButton("Settings", Icons.Gear, openSettings, size: ChipHeight);
        // The row is the screen's width less a margin at each side, which leaves the counters and
        // the gear at its two ends.
        Counters = Ui.Spread(Canvas.ScreenSize.X - Ui.Margin * 2, ChipHeight, Ui.Row(30, gems, tickets), Settings)
            .Named("TopBar").At(Anchor.Top, 0, -Ui.Margin).Owner.Add(new CurrencyPanel
            {
                CurrencyTXT = gemCount,
                GemImg = gems.Owner.RequireChild("Icon"),
                TicketsIMG = tickets.Owner.RequireChild("Icon"),
            });
    }

    /// <summary>On the bar's own object.</summary>
    public CurrencyPanel Counters { get; }

    public Label TicketCount { get; }

    public Button Settings { get; }

    public static Template<GemParticle> FlyingCurrency { get; } = new("Particle", () =>
    {
        var image = Ui.Icon(Icons.Gem);
        return image.Owner.Add(new GemParticle { Image = image, sprites = [Icons.Gem, Icons.Ticket] });
    });

    /// <summary>
    /// The count gets the width less 330: 160 at the right for the plus tile, which ends 136 in,
    /// and 170 at the left for the icon, which ends at 152. The gem chip of 680 so leaves 350 for
    /// digits, the ticket chip of 520 leaves 190; longer numbers must fit within that.
    /// </summary>
    private static Button Counter(string name, Sprite icon, float width, Action onClick, out Label count) =>
        Ui.Clickable(
            Ui.Chip(width, ChipHeight,
                Ui.Text("0", 90).Within(width - 330).At(Anchor.Right, -160).As(out count),
                Ui.Shape(Plates.Rounded(30), 104, 104, Color.White).Tinted(Palette.GreenFade)
                    .With(Ui.Icon(Icons.Plus, 68)).At(Anchor.Right, -32),
                Ui.Icon(icon, 120).CenteredAt(Anchor.Left, 92)).Named(name),
            onClick);
}
