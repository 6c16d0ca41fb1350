namespace Torvane.Engine.Scenes;

// The callbacks of an object that has a mesh renderer. They reach disabled components too.
public abstract partial class Component
{
    /// <summary>At the end of the frame in which the object's mesh came into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>When the object's mesh has left every camera's view, or is switched off while in one.</summary>
    protected virtual void OnBecameInvisible() { }

    internal void ReceiveVisibility(bool visible)
    {
        if (!IsDestroyed)
            Invoke(visible ? Callback.BecameVisible : Callback.BecameInvisible);
    }
}
