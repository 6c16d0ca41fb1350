using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop.Purchases;

namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>An offer that shows a product's price.</summary>
public abstract class PricedShopSlot : ShopItemSlot
{
    public required Good Product { get; init; }

    /// <summary>The caption of the button that buys.</summary>
    public required Label Cost_TXT { get; init; }

    public override void UpdateSlot() => Cost_TXT.Text = Product.Cost;

    /// <summary>Answers a purchase that the store has granted.</summary>
    public virtual void Celebrate()
    {
        UISound.Instance.Purchased();
        shopPanel.UpdateSlots();
    }

    protected override void OnEnabled() => PlayerStats.Instance.CurrencyChanged += OnCurrencyChanged;

    protected override void OnDisabled() => PlayerStats.Instance.CurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int balance, Currency currency) => UpdateSlot();
}
