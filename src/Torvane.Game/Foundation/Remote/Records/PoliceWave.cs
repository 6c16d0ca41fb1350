/*
 * Pairs writable fields, named as in the remote JSON, with getters that implement IPoliceWave, so
 * code holding the interface can read a wave but not set it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>A police wave as the remote configuration writes it.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields keep the names that the remote JSON text uses.")]
public sealed class PoliceWave : IPoliceWave
{
    public PoliceMode mode;
    public int carAmount;
    /// <summary>
    /// The spelling belongs to the remote text, so keep it.
    /// </summary>
    public int lenght;
    public int safeZone;

    public PoliceMode Mode => mode;

    public int CarAmount => carAmount;

    public int Lenght => lenght;

    public int SafeZone => safeZone;
}
