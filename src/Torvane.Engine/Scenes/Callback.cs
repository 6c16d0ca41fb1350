namespace Torvane.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
    BecameVisible,
    BecameInvisible,
}
