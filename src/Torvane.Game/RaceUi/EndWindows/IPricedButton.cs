namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>A button that sells a product, as a window that prints the product's price sees it.</summary>
public interface IPricedButton
{
    /// <summary>The price to show, as the store last gave it.</summary>
    string Price { get; }
}
