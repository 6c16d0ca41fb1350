using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>The particle effects of a car model.</summary>
public sealed class PFXHolder
{
    public required SceneObject Exhaust { get; init; }
    public required SceneObject Bonnet { get; init; }
    public required SceneObject Explosion { get; init; }
    public required SceneObject ScratchLoop { get; init; }
    public required Template CollideBig { get; init; }

    /// <summary>The sparks of a small, a medium and a big hit.</summary>
    public required Template[] PfxCollision { get; init; }

    public required Color[] pfx_exhaust_stages { private get; init; }
    public required Color[] pfx_bonnet_stages { private get; init; }

    // The two lists feed their properties crosswise, and templates fill them that way.
    public Color[] BonnetStages => pfx_exhaust_stages;
    public Color[] ExhaustStages => pfx_bonnet_stages;

    public required Template NitroPrefab { get; init; }

    /// <summary>Whether flames come from each of the mounts, and not from the exhaust.</summary>
    public bool isTrukForDoubleNitro { get; init; }

    public SceneObject[] NitroMounts { get; init; } = [];

    /// <summary>Makes the flames, anew at every call.</summary>
    public List<SceneObject> Nitro() =>
        [.. (isTrukForDoubleNitro ? NitroMounts : [Exhaust]).Select(mount => SetNitro(NitroPrefab, mount))];

    public static SceneObject SetNitro(Template flame, SceneObject mount) =>
        flame.Instantiate(mount.Position, mount.Rotation, mount.Parent);
}
