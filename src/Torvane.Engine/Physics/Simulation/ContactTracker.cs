using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>Turns the solver's contact points into one enter, stay or exit per pair of objects and step.</summary>
internal sealed class ContactTracker
{
    // Bodies that crash or scrape part and meet again within a few steps; to the game that is one contact.
    private const int GraceSteps = 4;

    private Dictionary<(SceneObject, SceneObject), Contact> _touching = [];
    private Dictionary<(SceneObject, SceneObject), Contact> _found = [];

    /// <summary>The collider of every shape in the solver, by the shape's id.</summary>
    public Dictionary<ulong, Collider> Owners { get; } = [];

    /// <summary>Reads the contacts right after the solve, before those of bodies that bounced apart go.</summary>
    public void Collect(Span<ContactData> contacts)
    {
        foreach (ref var data in contacts)
        {
            if ((data.UsageMask & ContactData.MaskContactAll) != 0
                && Owners.TryGetValue(data.Key.Key1, out var a) && Owners.TryGetValue(data.Key.Key2, out var b))
                Collect(ref data, a, b);
        }
    }

    public void RaiseEvents()
    {
        foreach (var (pair, found) in _found)
        {
            if (_touching.Remove(pair))
                found.Raise(Component.CollisionStay);
            else if (found.Pushes)
                Enter(found);
            else
                _found.Remove(pair); // the solver looked ahead at a near miss
        }

        foreach (var (pair, old) in _touching)
        {
            if (IsAsleep(old.First) && IsAsleep(old.Second))
                _found[pair] = old;
            else if (old.StepsApart < GraceSteps && old.First.Twin is not null && old.Second.Twin is not null)
                _found[pair] = old with { StepsApart = old.StepsApart + 1 };
            else
                old.Raise(Component.CollisionExit);
        }

        _touching.Clear();
        (_touching, _found) = (_found, _touching);
    }

    private static void Enter(Contact contact)
    {
        contact.AddImpulseToCome();
        contact.Raise(Component.CollisionEnter);
    }

    private static bool IsAsleep(Collider collider) => collider.Twin is { IsActive: false };

    private void Collect(ref ContactData data, Collider a, Collider b)
    {
        // The pair keeps the order in which it was first met, whichever shapes touch later.
        var swapped = _found.ContainsKey((b.Holder, a.Holder)) || _touching.ContainsKey((b.Holder, a.Holder));
        var (first, second) = swapped ? (b, a) : (a, b);
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _found, (first.Holder, second.Holder), out var known);
        if (!known)
            contact = new Contact(first, second);

        var sign = first.Twin!.Handle == data.Body1 ? 1f : -1f;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var slot = 0; slot < points.Length; slot++)
        {
            if ((data.UsageMask & (1u << slot)) == 0)
                continue;

            // The place is taken on a body that has moved on: on scenery it would lie a step behind.
            var point = points[slot];
            var place = data.Body1.Data.MotionType == MotionType.Static
                ? data.Body2.Data.Position + point.RelativePosition2
                : data.Body1.Data.Position + point.RelativePosition1;
            contact.Add(place, point.Normal * sign, point.Impulse);
        }
    }
}
