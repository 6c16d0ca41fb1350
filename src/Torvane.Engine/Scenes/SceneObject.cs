using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new object stands outside the scene, where it is inactive and can be put together in
/// peace; it comes to life when it is given a parent in the scene or is spawned.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0..31; physics, cameras and lights select objects by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (var i = 0; i < _components.Count; i++)
                _components[i].OnLayerChanged();
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, switched on, and so are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Walk it by index on per-frame paths, and copy it before changing the tree.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as the list itself, for the walks that the engine makes over many objects each frame.
    /// </summary>
    internal List<Component> ComponentList => _components;

    /// <summary>The children as the list itself; see <see cref="ComponentList"/>.</summary>
    internal List<SceneObject> ChildList => _children;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; a value past either end moves the object to that end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    private List<SceneObject>? Siblings => Parent?._children ?? (_isSceneRoot ? SceneTree.RootList : null);

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Puts a finished tree into the scene as a root, which runs its created and enabled callbacks.</summary>
    public SceneObject Spawn()
    {
        Relink(null, asSceneRoot: true);
        RefreshActivity();
        return this;
    }

    /// <summary>Lets this object survive scene loads; it becomes a root if it was not one.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            SetParent(null);
        IsKept = true;
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of the tree.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Relink(parent, asSceneRoot: parent is null && Root._isSceneRoot);
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RefreshActivity();
        AnnounceNewAncestors();
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component and returns it. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts children and returns the object, for building a tree in one expression.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all below it at the frame's end, or after so many scaled seconds.</summary>
    public void Destroy(float delay = 0f) => Graveyard.Add(this, delay);

    /// <summary>Destroys the object and all below it within this call.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed || IsDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();
        DestroyComponents();
        Relink(null, asSceneRoot: false);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Spawns a scene's roots together, so that a created callback can find any of them.</summary>
    internal static void SpawnTogether(IReadOnlyList<SceneObject> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
        {
            root.Relink(null, asSceneRoot: true);
            root.UpdateActivity(changed);
        }

        changed.ForEach(component => component.Refresh());
    }

    private void Relink(SceneObject? parent, bool asSceneRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _isSceneRoot = asSceneRoot;
        Siblings?.Add(this);
        ChangeOwnPose();
    }

    // The whole subtree's flags are settled before the first callback, which may itself change the tree.
    private void RefreshActivity()
    {
        var changed = ListPool<Component>.Rent();
        UpdateActivity(changed);
        foreach (var component in changed)
            component.Refresh();
        ListPool<Component>.Return(changed);
    }

    private void UpdateActivity(List<Component> changed)
    {
        var active = ActiveSelf && !_isBeingDestroyed && (Parent?.ActiveInHierarchy ?? _isSceneRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (var child in _children)
            child.UpdateActivity(changed);
    }

    private void AnnounceNewAncestors()
    {
        if (!ActiveInHierarchy)
            return;
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnAncestorsChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].AnnounceNewAncestors();
    }

    // Every destroyed callback runs while the tree is still whole, so components can let go of each other.
    private void DestroyComponents()
    {
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Retire();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
