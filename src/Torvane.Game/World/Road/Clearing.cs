using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Road;

/// <summary>A length of roadside that a finish keeps for itself, also from chunks that are built later.</summary>
public sealed class Clearing : Component
{
    private static readonly List<Clearing> All = [];

    public required float HalfLength { get; init; }

    /// <summary>Whether any clearing reaches into a length of road round a z.</summary>
    public static bool Overlaps(float z, float halfLength) =>
        All.Exists(clearing => MathF.Abs(clearing.Owner.Position.Z - z) < clearing.HalfLength + halfLength);

    protected override void OnCreated() => All.Add(this);

    protected override void OnDestroyed() => All.Remove(this);
}
