using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>A component whose first instance lives for the whole process; later copies destroy their objects.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>
{
    /// <summary>Null until the first instance has been created.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "Each singleton is reached as its own type's Instance.")]
    public static T Instance { get; private set; } = null!;

    protected bool IsInstance => ReferenceEquals(Instance, this);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = (T)this;
        Owner.KeepAcrossScenes();
    }
}
