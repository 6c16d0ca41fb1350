using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Racing;

/// <summary>The engine speed on the start line: it rises while the button is held, and falls when let go.</summary>
public sealed class RaceStartupMinigameEngine : Component
{
    private const float RiseRate = 3f;

    private int _speed;
    private float _arowSpeed;

    /// <summary>Raised every frame with the engine speed and whether it is rising.</summary>
    public event Action<float, bool>? RpmChanged;

    /// <summary>From 0 to 1.</summary>
    public float RPM { get; private set; }

    public int Speed => _speed;

    /// <summary>How fast the needle moves: heavier cars move it more slowly.</summary>
    public float ArowSpeed => _arowSpeed;

    /// <param name="mass">In whole kilograms; the rate is taken in whole steps of it.</param>
    public static float NeedleRate(int mass) => Scalar.Clamp(0.5f * (mass == 0 ? 0 : 2500 / mass), 0.2f, 1.5f);

    public void Construct(int speed, int mass) => (_speed, _arowSpeed) = (speed, NeedleRate(mass));

    // The game frame is fixed, so a step of the physics length per frame runs alike on every machine.
    protected override void OnFrame()
    {
        var step = GameTime.PhysicsStep;
        var rising = Controls.Tap.IsHeld;
        RPM = rising ? Scalar.Clamp01(RPM + step * RiseRate * _arowSpeed * Scalar.Clamp01(1f - RPM))
            : Scalar.Clamp01(RPM - _arowSpeed * step);
        RpmChanged?.Invoke(RPM, rising);
    }
}
