/*
 * Lets callers take device, network, debug-shifted or fixed time through the same property.
 */
using System;
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Game.Foundation.Dates;

/// <summary>A source of "now".</summary>
public interface IDateProvider
{
    [SuppressMessage("Naming", "CA1716", Justification = "Every source of now is read as Date across the game.")]
    DateTime Date { get; }
}
