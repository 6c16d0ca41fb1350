using System;
using System.Numerics;

namespace Torvane.Engine.Scenes;

/// <summary>A named recipe for an object tree. Each copy is built afresh and named after the template.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy that is not in the scene yet.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name + "(Clone)";
        return copy;
    }

    /// <summary>Puts a copy into the scene, with the template's own pose as its local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Build()) ?? Build().Spawn();

    /// <summary>Puts a copy into the scene at a world pose, which its created callbacks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        var active = copy.ActiveSelf;
        copy.SetActive(false);
        _ = parent?.AddChild(copy) ?? copy.Spawn();
        copy.SetPose(position, rotation);
        return copy.SetActive(active);
    }
}

/// <summary>A template whose copies are handed out as the component on their root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner) where T : Component
{
    /// <inheritdoc cref="Template.Instantiate(SceneObject)"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
