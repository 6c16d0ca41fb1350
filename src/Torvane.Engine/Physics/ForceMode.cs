namespace Torvane.Engine.Physics;

/// <summary>How a push acts on a body.</summary>
public enum ForceMode
{
    /// <summary>Adds up until the next physics step and acts for that whole step.</summary>
    Force,

    /// <summary>Like <see cref="Force"/>, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,
}
