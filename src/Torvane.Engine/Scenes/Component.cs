using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;

namespace Torvane.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. An error in a callback is logged and the frame goes on.</summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isRetired;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>The component's own switch. Off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between the enabled and the disabled callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => _isRetired || _owner is { IsDestroyed: true };

    /// <summary>Lower orders start and step first; equal ones in the order in which they were enabled.</summary>
    public virtual int Order => 0;

    /// <summary>Goes up at every enabling, which tells a step list's old entry from the current one.</summary>
    internal int Activation { get; private set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Error($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after so many scaled seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Then(Wait.Seconds(seconds), action));

    /// <summary>Calls an action after any wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(Then(wait, action));

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Removes this component alone, at the frame's end or after so many scaled seconds.</summary>
    public void Remove(float delay = 0f) => Graveyard.Add(this, delay);

    /// <summary>Removes this component alone, within this call.</summary>
    public void RemoveNow()
    {
        Retire();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {_owner?.Path ?? "no object"}";

    /// <summary>Once, inside the call that first makes the object active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the call that first enabled the component and before its first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every solve of the physics; the frame time is the physics step here.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, also at scene unload and at quit; only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>For engine components that mirror the object's layer somewhere else.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>For engine components that depend on what stands above their active object.</summary>
    internal virtual void OnAncestorsChanged() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    /// <summary>Brings the callbacks in line with the switches, any of which a callback may flip again.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !_isRetired && Owner.ActiveInHierarchy)
        {
            _isCreated = true;
            Invoke(Callback.Created);
        }

        SetLive(Enabled && !_isRetired && Owner.ActiveInHierarchy);
    }

    internal void Start()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;

        _isStarted = true;
        Steps.Join(this);
        Invoke(Callback.Start);
    }

    internal void Retire()
    {
        if (_isRetired)
            return;

        _isRetired = true;
        SetLive(false);
        if (_isCreated)
            Invoke(Callback.Destroyed);
        StopAllRoutines();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void SetLive(bool live)
    {
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (live)
        {
            Activation++;
            if (_isStarted)
                Steps.Join(this);
            else
                Steps.QueueStart(this);
        }

        Invoke(live ? Callback.Enabled : Callback.Disabled);
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.FocusGained or Callback.FocusLost: OnAppFocus(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: OnAppPause(callback == Callback.Paused); break;
            case Callback.Quit: OnAppQuit(); break;
            case Callback.BecameVisible: OnBecameVisible(); break;
            case Callback.BecameInvisible: OnBecameInvisible(); break;
        }
    }
}
