using Torvane.Engine.Maths;

namespace Torvane.Game.Garage.Showroom.CarButtons;

/// <summary>The colours by which a car's button tells its state.</summary>
/// <param name="OutOfReach">The frame of a car that the player cannot afford or buy.</param>
/// <param name="OutOfReachPrice">The price of a car that the gems do not cover.</param>
public sealed record CarButtonColors(
    Color AffordablePrice, Color OutOfReach, Color Owned, Color Affordable, Color SelectedMark, Color InUseMark,
    Color OutOfReachPrice);
