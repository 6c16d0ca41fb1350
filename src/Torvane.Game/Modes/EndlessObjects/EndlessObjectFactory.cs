/*
 * Turns a rule into a scene object under the level and sets up those that are gates. Construct
 * must come before Create, which needs the level as parent and passes the HUD and the gems
 * percentage on to gates. EndlessObjectCreator calls Create and keeps the result for later
 * removal.
 */
using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Runs;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>Makes the gems, boosters and gates of the endless road.</summary>
public sealed class EndlessObjectFactory : Component
{
    private IRunHud _ui = null!;
    private SceneObject _level = null!;
    private int _gemsPercent;
    private int _gatesCreated;

    public required Template GemPrefab { get; init; }
    public required Template BoosterPrefab { get; init; }
    public required Template GatePrefab { get; init; }

    public void Construct(IRunHud ui, SceneObject level, IReadOnlyEndlessObjectCollection collection) =>
        (_ui, _level, _gemsPercent) = (ui, level, collection.GateMultiplayer);

    /// <summary>Places a rule's object at a z or a little further on, to a random side.</summary>
    public SceneObject Create(EndlessObjectRule rule, int z)
    {
        var template = rule.Type switch
        {
            EndlessObjectType.Gem => GemPrefab,
            EndlessObjectType.Booster => BoosterPrefab,
            EndlessObjectType.Gate => GatePrefab,
            _ => throw new ArgumentOutOfRangeException(nameof(rule), rule.Type, "No such object."),
        };
        var further = Rng.Range(0, rule.DistanceTreshold);
        // Half the draws mirror x, so an XPosition of 3 gives 3 or -3.
        var place = new Vector3(Rng.Value < 0.5f ? rule.XPosition : -rule.XPosition, 0f, z + further);
        var created = template.Instantiate(place, Quaternion.Identity, _level);
        // Without a gate on the object, ?. skips the arguments too, so _gatesCreated rises for
        // gates alone and numbers them 0, 1, 2.
        created.Get<EndlessGate>()?.Construct(
            _ui, _gemsPercent, _gatesCreated++, _level.Require<EndlessGateSafeZoneCleaner>());
        return created;
    }
}
