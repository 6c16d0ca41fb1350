using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Engine.Scenes;

/// <summary>Opens scenes, always between frames. A later request replaces one that has not taken effect.</summary>
public static class SceneLoader
{
    private static IReadOnlyList<SceneDefinition> _scenes = [];
    private static SceneLoad? _pending;

    /// <summary>After the old scene's objects are gone, and before the new one is built.</summary>
    public static event Action? Unloaded;

    /// <summary>After the new scene's created and enabled callbacks, and before its starts.</summary>
    public static event Action? Loaded;

    public static int Count => _scenes.Count;

    /// <summary>The open scene's index; -1 for one made at run time.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName { get; private set; } = "";

    /// <summary>Scaled seconds since the open scene was loaded.</summary>
    public static float TimeSinceLoad => GameTime.Time - LoadedAt;

    private static float LoadedAt { get; set; }

    /// <summary>The name of the scene at a build index.</summary>
    public static string NameOf(int index) => index >= 0 && index < Count
        ? _scenes[index].Name
        : throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");

    public static void Load(int index) => Request(index, SceneLoad.ReadyProgress);

    public static void Load(string name) => Load(IndexOf(name));

    public static SceneLoad LoadInBackground(int index) => Request(index, 0f);

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    /// <summary>Replaces the open scene by one with nothing in it.</summary>
    public static SceneLoad LoadEmpty(string name) =>
        _pending = new SceneLoad(new SceneDefinition(name, () => []), -1, SceneLoad.ReadyProgress);

    internal static void Install(IReadOnlyList<SceneDefinition> scenes) => _scenes = scenes;

    internal static void Advance()
    {
        if (_pending is { } load && load.Advance())
            Open(load);
    }

    public static bool Contains(string name) => _scenes.Any(scene => scene.Name == name);

    /// <summary>The build index of the scene of that name.</summary>
    public static int IndexOf(string name)
    {
        for (var i = 0; i < _scenes.Count; i++)
        {
            if (_scenes[i].Name == name)
                return i;
        }

        throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    // Kept out of Advance, which runs every frame: the closure below is made whenever the method that holds it runs.
    private static void Open(SceneLoad load)
    {
        _pending = null;
        SceneTree.Clear(keptToo: false);
        Preferences.Flush();
        Atmosphere.Current = new Atmosphere();
        Log.Guard(Unloaded);
        (ActiveIndex, ActiveName, LoadedAt) = (load.Index, load.Scene.Name, GameTime.Time);
        Log.Guard(() => SceneObject.SpawnTogether([.. load.Scene.Build()]));
        Log.Guard(Loaded);
    }

    private static SceneLoad Request(int index, float progress) => index >= 0 && index < Count
        ? _pending = new SceneLoad(_scenes[index], index, progress)
        : throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
}
