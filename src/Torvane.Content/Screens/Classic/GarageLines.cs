using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;

namespace Torvane.Content.Screens.Classic;

/// <summary>The column of upgrade lines on the classic upgrade stand.</summary>
internal static class GarageLines
{
    public const float Width = 1688;
    public const float HiddenX = -1900; // off the canvas's left edge
    public const float TopY = -200; // the first line's middle, from the canvas's middle

    private const float Height = 140;
    private const float Gap = 14;
    private const float PriceIconX = 560; // from the line's middle
    private const float PriceIconChosenX = 640;

    // Each price begins at one place after its gem, so that the gaps stay even whatever the number of digits.
    private const float PriceLeft = Width / 2 + PriceIconX + 74; // from the line's left edge
    private const float PriceWidth = Width - PriceLeft - 30;

    private static readonly (string Name, string Caption, Sprite Icon)[] Lines =
    [
        ("up_engine", "ENGINE", Icons.Speed),
        ("up_handling", "HANDLING", Icons.Handling),
        ("up_tyres", "TYRES", Icons.Tire),
        ("up_brakes", "BRAKES", Icons.Brake),
        ("up_suspension", "SUSPENSION", Icons.Wrench),
        ("up_chassis", "CHASSIS", Icons.Armor),
        ("up_nitro", "NITRO", Icons.Bolt),
    ];

    public static UIGarageBtn[] Build() => [.. Lines.Select((line, row) => Line(line, TopY - row * (Height + Gap)))];

    private static UIGarageBtn Line((string Name, string Caption, Sprite Icon) line, float y)
    {
        var priceIcon = Ui.Icon(Icons.Gem, 74).At(PriceIconX, 0).Having(new UIPositionLerp());
        var card = Ui.Card(Width, Height,
            Ui.Icon(line.Icon, 92, Palette.Cyan).At(Anchor.Left, 34),
            Ui.Text(line.Caption, 58).At(Anchor.TopLeft, 160, -14).As(out var caption),
            Ui.Text("", 30).Within(1000).At(Anchor.BottomLeft, 164, 18).As(out var stage)
                .Doing(label => label.ShadowColor = Color.Clear),
            priceIcon,
            Ui.Text("", 66).Within(PriceWidth).At(Anchor.Left, PriceLeft, 0).As(out var price));
        var button = Ui.Clickable(card).Named(line.Caption).At(0, y).Having(new UIPositionLerp());
        var logic = button.Owner.Add(new UIGarageBtn
        {
            upgrade_name = line.Name,
            text = caption,
            price = price,
            price_icon = priceIcon,
            stage = stage,
            icon = card,
            pos_price_selected = PriceIconChosenX,
            pos_price_unselected = PriceIconX,
        });
        button.Does(logic.Selected);
        return logic;
    }
}
