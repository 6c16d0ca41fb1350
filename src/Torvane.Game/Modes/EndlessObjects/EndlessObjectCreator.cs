/*
 * Looks 1000 metres beyond the odometer and rolls a rule's chance when a multiple of its spacing
 * comes into reach. Construct must precede StartSpawn, whose routine needs the player and the
 * odometer. Spawn fills the opening stretch, then calls Step twice a second and has _created
 * destroy what lies over 250 metres behind. Step leaves its distance in _previous as the near end
 * of the next stretch.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>Walks the odometer and fires the rules that put gems, boosters and gates ahead of the player.</summary>
public sealed class EndlessObjectCreator : Component
{
    /// <summary>Objects are made this many metres ahead.</summary>
    private const int SpawnShift = 1000;
    private const int OpeningStep = 5; // metres
    private const float Interval = 0.5f; // seconds

    private readonly RoadsideObjects _created = new(keptBehind: 250f);
    private SceneObject _player = null!;
    private Odometr _odometer = null!;
    private float _previous;

    public required EndlessObjectFactory ObjectFactory { get; init; }

    public void Construct(SceneObject player) => (_player, _odometer) = (player, player.Require<Odometr>());

    public void StartSpawn(IReadOnlyEndlessObjectCollection collection) => StartRoutine(Spawn(collection.Rules));

    /// <summary>The multiple of a spacing nearest to a distance; a tie goes to the higher one.</summary>
    private static int FindClosest(int spacing, float distance)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(spacing, 1);
        // With a spacing of 200, 299 gives 200 and 300 gives 400; a negative distance gives 0.
        return Math.Max((int)MathF.Floor(distance / spacing + 0.5f), 0) * spacing;
    }

    private IEnumerable<Wait> Spawn(IReadOnlyList<EndlessObjectRule> rules)
    {
        // The first pass only sets _previous, since its near end (1000) lies beyond its far end
        // (0); the second covers metres 0 to 5.
        for (var distance = -SpawnShift; distance < 0; distance += OpeningStep)
            Step(rules, distance);
        _previous = 0f;
        while (true)
        {
            Step(rules, _odometer.Distance);
            _created.RemoveBehind(_player);
            yield return Wait.Seconds(Interval);
        }
    }

    private void Step(IReadOnlyList<EndlessObjectRule> rules, float distance)
    {
        var (from, to) = (_previous + SpawnShift, distance + SpawnShift);
        foreach (var rule in rules)
        {
            var mark = FindClosest(rule.Distance, to);
            // Both ends must round to the same mark: with a spacing of 200, a step from 1195 to
            // 1205 crosses 1200. Mark 0, the start, gets nothing.
            var isCrossed = mark != 0 && mark == FindClosest(rule.Distance, from) && from <= mark && mark <= to;
            // A mark is in odometer metres and needs turning into a world z: mark 1200, with the
            // player at z 230 and the odometer at 200, becomes 1230.
            if (isCrossed && rule.Probability > Rng.Value)
                _created.Add(ObjectFactory.Create(rule, mark + (int)_player.Position.Z - (int)_odometer.Distance));
        }

        _previous = distance;
    }
}
