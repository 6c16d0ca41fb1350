using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Holds, for each product being bought, what is to happen once it has been granted.</summary>
public sealed class PurchaseRouter
{
    private readonly Dictionary<string, Action?> _actions = [];

    /// <summary>A product that already has an action keeps it.</summary>
    public void StartPurchase(string id, Action? onSuccess) => _actions.TryAdd(id, onSuccess);

    public bool SuccessPurchase(string id)
    {
        if (!_actions.Remove(id, out var action))
            return false;

        // The goods are granted by now; a failing celebration must not leave the purchase to be granted again.
        Log.Guard(action);
        return true;
    }

    public void CancelPurchase(string id) => _actions.Remove(id);
}
