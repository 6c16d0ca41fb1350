using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Game.World.Road;

/// <summary>Lets a loose prop lie asleep until it is hit, and makes it harmless from then on.</summary>
public sealed class RigidbodyInitials : Component
{
    /// <summary>Metres by which the centre of mass rises at creation, at the start and at every enabling.</summary>
    public float cog_offset { get; init; }

    public bool sleep { get; init; } = true;

    public bool changeToLayer21 { get; init; } = true;

    protected override void OnCreated() => SetUp();

    protected override void OnEnabled() => SetUp();

    protected override void OnStart() => SetUp();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (changeToLayer21)
            Owner.Layer = GameLayers.KnockedProp;
    }

    private void SetUp()
    {
        if (!Owner.TryGet<Body>(out var body))
            return;
        if (sleep)
            body.Sleep();
        body.CenterOfMass += Vector3.Up * cog_offset;
    }
}
