/*
 * Raises the wallet below and then above the next car's price and compares the texts a player
 * could read on the lobby's card.
 */
namespace Torvane.Tests;

/// <summary>The lobby's card of the next car to buy.</summary>
public sealed class NextCarCardTests
{
    [Fact]
    public void The_card_counts_towards_the_price_and_offers_the_car_once_the_gems_cover_it() => Play.Game(game =>
    {
        game.OpenMenu();
        // Adding only the difference brings the balance to 700; the later 3980 makes it 4680, past
        // the price of 1500.
        PlayerStats.Instance.AddCurrency(700 - Runs.Gems, Currency.Regular);
        game.Seconds(2);
        Assert.Equal(["NEXT CAR", "700/1500"], UncoveredTexts());

        PlayerStats.Instance.AddCurrency(3980, Currency.Regular);
        game.Seconds(2);
        Assert.Equal(["NEXT CAR", "UNLOCK", "2"], UncoveredTexts());
        game.Click("UNLOCK");
        game.Until(() => game.CanClick("BACK"));
    });

    // Texts of the card that no plate above them hides.
    private static List<string> UncoveredTexts()
    {
        var card = Find.Require<CarOpener>().Owner;
        // Relies on later graphics being drawn over earlier ones; a text counts as hidden only if
        // one later non-label graphic contains its whole area.
        var shown = ShownGraphic.All().Where(found => found.Graphic.Owner.IsWithin(card)).ToList();
        return [.. shown.Index()
            .Where(found => found.Item.Graphic is Label { Text.Length: > 0 })
            .Where(found => !shown.Skip(found.Index + 1).Any(over =>
                over.Graphic is not Label && over.Area.Contains(found.Item.Area)))
            .Select(found => ((Label)found.Item.Graphic).PlainText)];
    }
}
