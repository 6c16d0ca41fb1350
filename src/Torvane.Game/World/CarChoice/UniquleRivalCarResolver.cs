using System;
using Torvane.Engine.Maths;
using Torvane.Game.Runs;

namespace Torvane.Game.World.CarChoice;

/// <summary>Chooses any car of the catalogue but the player's.</summary>
public sealed class UniquleRivalCarResolver : ICarResolverPolicy
{
    private readonly int _playerID;
    private readonly int _carCount;

    /// <exception cref="ArgumentOutOfRangeException">
    /// No car is left to choose once the player's is taken out.
    /// </exception>
    public UniquleRivalCarResolver(int playerID, int carCount)
    {
        var left = playerID >= 0 && playerID < carCount ? carCount - 1 : carCount;
        ArgumentOutOfRangeException.ThrowIfLessThan(left, 1, nameof(carCount));
        (_playerID, _carCount) = (playerID, carCount);
    }

    public int GetCarIndex()
    {
        int index;
        do
            index = Rng.Range(0, _carCount);
        while (index == _playerID);
        return index;
    }
}
