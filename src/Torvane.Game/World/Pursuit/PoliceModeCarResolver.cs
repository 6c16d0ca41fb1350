/*
 * Maps the mode given at construction to a fixed car index; Hard and Insane share one, and a mode
 * outside the three throws instead of yielding some default car.
 */
using System;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Pursuit;

/// <summary>Chooses the police car that suits a wave's difficulty.</summary>
public sealed class PoliceModeCarResolver(PoliceMode mode) : ICarResolverPolicy
{
    private const int Cruiser = 13;
    private const int Interceptor = 12;

    public int GetCarIndex() => mode switch
    {
        PoliceMode.Easy => Cruiser,
        PoliceMode.Hard or PoliceMode.Insane => Interceptor,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}
