using System;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Hosting;

/// <summary>Time as the game feels it: fixed frames and physics steps, in seconds, whatever the monitor does.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame at time scale 1, and of every frame in real time.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const float PhysicsStep = 0.02f;
    public const float MaxScale = 5f;

    private static float _frameDelta = RealDelta;
    private static double _unsimulated;

    /// <summary>0..5, kept across scenes; takes effect with the next frame.</summary>
    public static float Scale { get; set => field = value > 0f ? MathF.Min(value, MaxScale) : 0f; } = 1f;

    /// <summary>The scaled frame time; in a physics callback, the physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Unscaled seconds since launch.</summary>
    public static float RealTime => FrameCount / (float)FramesPerSecond;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(_unsimulated / PhysicsStep));

    internal static double PreciseTime { get; private set; }

    internal static void BeginFrame(bool frozen)
    {
        FrameCount++;
        _frameDelta = frozen ? 0f : RealDelta * Scale;
        PreciseTime += _frameDelta;
        _unsimulated += _frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_unsimulated < PhysicsStep)
            return false;
        _unsimulated -= PhysicsStep;
        return true;
    }
}
