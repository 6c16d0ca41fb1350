namespace Torvane.Engine.Routines;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    FrameEnd,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Nested,
    Routine,
    Task,
}
