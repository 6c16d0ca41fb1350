/*
 * Chooses a reflection cubemap by looking for a mark in the scene's name, ignoring case. Car asks
 * for it at its start with the active scene's name.
 */
using System;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>What car paint reflects in each of the four looks of the game.</summary>
public sealed class CubemapContainer : BehaviourSingleton<CubemapContainer>
{
    public required Cubemap Menu { get; init; }

    public required Cubemap Desert { get; init; }

    public required Cubemap City { get; init; }

    public required Cubemap Cyber { get; init; }

    public Cubemap GetDefaultCubemap(string sceneName)
    {
        // The first match wins, so a name with both "000" and "sunset" gives Menu; a name with no
        // mark throws.
        return Has("000") || sceneName == ClassicScenes.MenuName ? Menu
            : Has("sunset") ? Desert
            : Has("overcast") ? City
            : Has("2077") ? Cyber
            : throw new ArgumentOutOfRangeException(nameof(sceneName), sceneName, null);

        bool Has(string part) => sceneName.Contains(part, StringComparison.OrdinalIgnoreCase);
    }
}
