using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Scenes;

// Physics events, raised after each solve. Contacts go to the object of the body, or to scenery's own object;
// trigger events go to the collider's object and to that of its body.
public abstract partial class Component
{
    internal static readonly Action<Component, Collision> CollisionEnter = (to, hit) => to.OnCollisionEnter(hit);
    internal static readonly Action<Component, Collision> CollisionStay = (to, hit) => to.OnCollisionStay(hit);
    internal static readonly Action<Component, Collision> CollisionExit = (to, hit) => to.OnCollisionExit(hit);
    internal static readonly Action<Component, Collider> TriggerEnter = (to, other) => to.OnTriggerEnter(other);
    internal static readonly Action<Component, Collider> TriggerStay = (to, other) => to.OnTriggerStay(other);
    internal static readonly Action<Component, Collider> TriggerExit = (to, other) => to.OnTriggerExit(other);

    /// <summary>Hands an event to every enabled component of an object.</summary>
    internal static void Notify<T>(SceneObject receiver, Action<Component, T> callback, T argument)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            try
            {
                if (component.IsActiveAndEnabled)
                    callback(component, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
}
