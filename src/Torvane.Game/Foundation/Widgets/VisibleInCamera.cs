using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Tells when its object's mesh comes into a camera's view, and when it has left them all.</summary>
public sealed class VisibleInCamera : Component
{
    public event Action? BecameVisible;

    public event Action? BecameInvisible;

    public bool Visible { get; private set; }

    protected override void OnBecameVisible()
    {
        Visible = true;
        BecameVisible?.Invoke();
    }

    protected override void OnBecameInvisible()
    {
        Visible = false;
        BecameInvisible?.Invoke();
    }
}
