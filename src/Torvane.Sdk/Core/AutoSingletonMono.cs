using System;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Scenes;

namespace Torvane.Sdk.Core;

/// <summary>Base of a component that exists once: the first wins, and one is made when there is none.</summary>
public abstract class AutoSingletonMono<T> : ZorpComponent where T : AutoSingletonMono<T>
{
    private static T? _instance;
    private static bool _hasQuit;

    /// <summary>After quit this stays the last instance, so that a late caller cannot start it all over.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "Each singleton is reached as its own type's Instance.")]
    public static T Instance
    {
        get
        {
            if (!_instance.Exists() && !_hasQuit)
            {
                var host = new SceneObject($"_Zorp_{typeof(T).Name}");
                host.Add(Activator.CreateInstance<T>());
                host.Spawn();
            }

            return _instance!;
        }
    }

    protected override void OnCreated()
    {
        if (!_instance.Exists())
            _instance = (T)this;
    }

    protected override void OnAppQuit() => _hasQuit = true;
}
