namespace Torvane.Engine.Input;

/// <summary>A button in this frame and the one before.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasHeld)
{
    public bool WentDown => IsHeld && !WasHeld;
    public bool WentUp => !IsHeld && WasHeld;

    internal ButtonState Next(bool held) => new(held, IsHeld);
}
