using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Holds a component that may be swapped at run time, and announces the swap.</summary>
public abstract class ComponentProvider<T> : Component where T : Component
{
    public event Action? ComponentChanged;

    public abstract T Component { get; set; }

    public void UpdateComponent(T component)
    {
        Component = component;
        ComponentChanged?.Invoke();
    }
}
