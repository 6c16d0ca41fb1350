using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Pickups;

/// <summary>A coin of the interface that flies to a point and shrinks away there.</summary>
public sealed class AmimatedCoin : Component
{
    private const float Arrived = 1f; // canvas units
    private const float ShrinkPerFrame = 0.1f;
    private const float SmallestScale = 0.05f;

    private Vector3 _target;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float Velocity { get; init; } = 10f;

    public void Move(Vector3 target) => _target = target;

    protected override void OnFrame()
    {
        Owner.Position = Vector3.LerpClamped(Owner.Position, _target, GameTime.Delta * Velocity);
        if (Vector3.Distance(Owner.Position, _target) > Arrived)
            return;
        Enabled = false;
        StartRoutine(Shrink());
    }

    private IEnumerable<Wait> Shrink()
    {
        while (Owner.LocalScale.X > SmallestScale)
        {
            yield return Wait.FrameEnd;
            Owner.LocalScale -= new Vector3(ShrinkPerFrame);
        }

        Owner.Destroy();
    }
}
