using System;
using Torvane.Engine.Scenes;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Buys one product for the button that it sits on.</summary>
public sealed class StoreButton : Component, IPricedButton
{
    public required Good Good { get; init; }

    /// <summary>Runs after the store has granted the product, if the button is still there.</summary>
    public Action? OnSuccess { get; set; }

    string IPricedButton.Price => Good.Cost;

    public void Purchase() => Store.Instance.Purchase(Good, () => OnSuccessPurshase(Good.ID));

    public void OnSuccessPurshase(string id)
    {
        if (id == Good.ID && !IsDestroyed)
            OnSuccess?.Invoke();
    }
}
