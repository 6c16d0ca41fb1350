/*
 * Looks up the car index by settings ID in a fixed table, so ID 0 gives car 13 and ID 1 gives car
 * 12.
 */
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;

namespace Torvane.Game.World.CarChoice;

/// <summary>Chooses the police model of a tier of police settings.</summary>
public sealed class PoliceCarResolverPolicyByIndex(PoliceSettings settings) : ICarResolverPolicy
{
    private static readonly int[] CarBySettingsId = [13, 12];

    public int GetCarIndex()
    {
        // Any other ID, such as -1 or 2, is logged and still yields car 12.
        if (settings.ID >= 0 && settings.ID < CarBySettingsId.Length)
            return CarBySettingsId[settings.ID];

        Log.Error($"Can't find car for settings.ID {settings.ID}. Returned last element");
        return CarBySettingsId[^1];
    }
}
