using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>Switches off the low roofs of the camera near a gate, so that the gate is seen as it comes.</summary>
public sealed class EndlessGateSafeZoneCleaner : Component
{
    private const float ZoneMiddleAhead = 30f; // metres in front of the gate
    private const float ZoneHalfLength = 180f; // metres: from 150 behind the gate to 210 in front of it
    private const float ZoneHalfWidth = 4f; // metres

    /// <summary>The level's camera ceilings, under bridges and in tunnels.</summary>
    public required Component[] CameraCeilings { get; init; }

    public void CleanAround(SceneObject gate)
    {
        foreach (var ceiling in CameraCeilings)
        {
            var place = ceiling.Owner.Position;
            if (MathF.Abs(place.Z - gate.Position.Z - ZoneMiddleAhead) >= ZoneHalfLength
                || MathF.Abs(place.X) >= ZoneHalfWidth)
                continue;
            Log.Info("i delete " + ceiling.Owner.Name);
            ceiling.Owner.SetActive(false);
        }
    }
}
