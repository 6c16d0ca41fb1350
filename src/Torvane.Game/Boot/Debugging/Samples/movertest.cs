using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>A test mover: sways its object along x with the sine of the game time, at every physics step.</summary>
#pragma warning disable CS8981 // the name that scenes know it by
public sealed class movertest : Component
#pragma warning restore CS8981
{
    protected override void OnPhysicsStep()
    {
        var position = Owner.Position;
        Owner.Position = position with { X = MathF.Sin(GameTime.Time) };
    }
}
