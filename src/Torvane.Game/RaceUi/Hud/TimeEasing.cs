using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;

namespace Torvane.Game.RaceUi.Hud;

/// <summary>
/// Moves the time scale toward a target. It keeps a value of its own, because the player's car pulls the time scale
/// back toward 1 in every frame and would stall an easing that read it.
/// </summary>
internal sealed class TimeEasing
{
    public float Value { get; private set; } = GameTime.Scale;

    public void Step(float target, float rate) =>
        GameTime.Scale = Value = Scalar.Lerp(Value, target, GameTime.PhysicsStep * rate);
}
