using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.World.Setup;

/// <summary>The cars chosen for the next run, which outlive the garage's scene; the garage sets them.</summary>
public static class ChosenCars
{
    /// <summary>The car on view in the garage, and the car of the next run.</summary>
    public static CarProps? Selected { get; set; }

    /// <summary>The car lent for a trial drive.</summary>
    public static CarProps? Trial { get; set; }
}
