using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>Gives a level the catalogue record of the car that the player must drive there.</summary>
public static class LevelSpecialCar
{
    extension(Job level)
    {
        /// <summary>The catalogue's record of the car that the player must drive here.</summary>
        public CarProps? SpecialCar
        {
            get => level.RequiredCarId is { } id ? CarStorage.Cars.Find(car => car.carID == id) : null;
            set => level.RequiredCarId = value?.carID;
        }
    }
}
