/*
 * Builds the buy panel of the upgrade stand, parked off screen, and returns the UIBtnBuy that runs
 * it. Offer makes the two payment buttons, each with a price and a hidden result text; Build
 * places them with the stage's title and details on one plate. The labels and buttons are then
 * handed to UIBtnBuy, and the clicks are connected last, since they call its methods.
 */
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;

namespace Torvane.Content.Screens.Classic;

/// <summary>The classic upgrade stand's buy panel: the stage on offer, its details, and the two ways to pay.</summary>
internal static class GarageBuyPanel
{
    /// <summary>
    /// The panel is 1688 wide, so at 1900 its left edge is at 1056, past the 900 that is half of
    /// the stand's 1800 width. A wider panel may need a larger value.
    /// </summary>
    public const float HiddenX = 1900; // off the canvas's right edge
    public const float Y = -760; // from the canvas's middle, under the chosen line

    private const float Width = GarageLines.Width;
    private const float Height = 860;
    private const float DetailsHeight = 250;
    private const float ButtonHeight = 240;

    // The gold offer's price is the stand's own: the upgrade tables price each stage in gems only.
    private const int GoldPrice = 5; // tickets

    private static readonly Color Greyed = Color.Hex(0x8088AA);

    public static UIBtnBuy Build()
    {
        // The widths are chosen together: 900 and 580, with 70 at each side, leave 68 of the 1688
        // between the buttons.
        var buy = Offer("BUY", ButtonStyle.Buy, Icons.Gem, "0", 900, out var price, out var priceText, out var result);
        var gold = Offer("GOLD", ButtonStyle.Premium, Icons.Ticket, $"{GoldPrice}", 580,
            out var goldPrice, out var goldPriceText, out var goldResult);
        // The text wraps at 1428 inside a well 1548 wide, which leaves 60 on each side; the mask
        // cuts off lines that do not fit the height.
        var details = Ui.Well(Width - 140, DetailsHeight,
            Ui.Text("", 64, Palette.Muted).Wrapped(Width - 260).Aligned(Anchor.Center).As(out var detailsText))
            .Masked().At(Anchor.Top, 0, -250);
        var close = Ui.IconButton("Cancel", Icons.Close, style: ButtonStyle.Quiet, size: 150).Cancels()
            .CenteredAt(Anchor.TopRight, -100, -100);
        // Starts hidden at HiddenX, the same value that the logic gets as pos_hidden, so the first
        // slide in begins where the panel already is.
        var panel = Ui.Plate(Width, Height,
            Ui.Caption(UIBtnBuy.NextStage, 54).At(Anchor.Top, 0, -56).As(out var caption),
            Ui.Title("", 112).Within(Width - 420).At(Anchor.Top, 0, -118).As(out var title),
            details,
            buy.At(Anchor.BottomLeft, 70, 80),
            gold.At(Anchor.BottomRight, -70, 80),
            close).Named("BuyPanel").At(HiddenX, Y).Having(new UIPositionLerp()).Hidden();
        var logic = panel.Owner.Add(new UIBtnBuy
        {
            pos_active = 0,
            pos_hidden = HiddenX,
            button_buy = buy,
            price = price.Owner,
            price_text = priceText,
            button_text = result,
            button_gold = gold,
            price_gold = goldPrice.Owner,
            price_gold_text = goldPriceText,
            button_gold_text = goldResult,
            stage_caption = caption,
            title_text = title,
            details_text = detailsText,
            details_background = details.Rect,
            color_disabled = Greyed,
        });
        buy.Does(logic.AttemptPurchase);
        gold.Does(logic.AttemptPurchaseGolden);
        close.Does(logic.Cancel);
        return logic;
    }

    /// <summary>
    /// The price and the result share one place on the button, so only one of them should be
    /// visible at a time; the price is shown at first.
    /// </summary>
    private static Button Offer(
        string name, ButtonStyle style, Sprite icon, string amount, float width,
        out UiRect price, out Label priceText, out Label result)
    {
        // Half the plate's lip is added to the height so that the content is centred on the
        // button's face, not on the whole plate.
        price = Ui.Amount(icon, amount, out priceText, 84).At(0, Plates.Lip / 2);
        result = Ui.Text("", 60).Aligned(Anchor.Center).Within(width - 80).At(0, Plates.Lip / 2).Hidden();
        return Ui.Clickable(Ui.Shape(Plates.Button(style), width, ButtonHeight, Color.White).With(price, result))
            .Named(name);
    }
}
