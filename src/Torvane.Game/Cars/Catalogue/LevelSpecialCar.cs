using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>Gives a level the catalogue record of the car that the player must drive there.</summary>
public static class LevelSpecialCar
{
    extension(Job level)
    {
        /// <summary>The car that the player must drive here.</summary>
        public CarProps? SpecialCar
        {
            get => (CarProps?)level.RequiredCar;
            set => level.RequiredCar = value;
        }
    }
}
