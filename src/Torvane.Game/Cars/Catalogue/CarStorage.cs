using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>The catalogue of all cars. It is loaded once, so every reader shares the same entries.</summary>
public sealed class CarStorage
{
    public const string ResourceName = "Car Storage";

    public static List<CarProps> Cars => Resources.Load<CarStorage>(ResourceName).CarProps;

    public required List<CarProps> CarProps { get; init; }
}
