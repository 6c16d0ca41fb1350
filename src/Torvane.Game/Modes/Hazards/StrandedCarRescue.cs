using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Hazards;

/// <summary>
/// Puts the player back on the road when a knock has left the car on its roof, nose to the barrier or under the
/// world. It has no reverse gear, and with health left nothing else would end the run.
/// </summary>
public sealed class StrandedCarRescue : Component
{
    private const float PatienceSeconds = 2.5f;
    private const float CrawlSpeed = 4f; // metres a second along the road
    private const float LargestTilt = 35f; // degrees
    private const float FallenHeight = -10f;

    private float _strandedFor;

    public required Game Run { get; init; }

    private Body Body => field ??= Owner.Require<Body>();

    private bool IsStranded =>
        Owner.Position.Y < FallenHeight || (Body.Velocity.Z < CrawlSpeed && (IsAskew || IsBesideTheRoad));

    private bool IsAskew => Quaternion.Angle(Owner.Rotation, Quaternion.Identity) > LargestTilt;

    private bool IsBesideTheRoad => MathF.Abs(Owner.Position.X) > Respawn.ShoulderX + 1f;

    protected override void OnFrame()
    {
        _strandedFor = Game.player_alive && Game.control_allowed && IsStranded ? _strandedFor + GameTime.Delta : 0f;
        if (_strandedFor < PatienceSeconds)
            return;

        _strandedFor = 0f;
        Run.RescueCar();
    }
}
