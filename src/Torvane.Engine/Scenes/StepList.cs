/*
 * Keeps components sorted by order and invokes one callback on them. Join only queues a component.
 * Admit, which Run calls first, drops stale entries and merges the queue, so a component that
 * joins mid-run leaves the list being walked untouched.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Scenes;

/// <summary>The components that take one kind of step, in order. Those that do not override it cost nothing.</summary>
internal sealed class StepList(Callback callback, string methodName)
{
    private readonly Dictionary<Type, bool> _takers = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _joining = [];

    public void Join(Component component)
    {
        var type = component.GetType();
        if (!_takers.TryGetValue(type, out var takesStep))
        {
            // An override is declared by a derived type, so a method still declared by Component
            // rules the type out.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _takers[type] = takesStep = method?.DeclaringType != typeof(Component);
        }

        if (takesStep)
            _joining.Add(new Entry(component, component.Activation, component.Order));
    }

    public void Run()
    {
        Admit();
        foreach (var entry in _entries)
        {
            // Checked again here because an earlier callback in this pass may have disabled the
            // component.
            if (entry.IsCurrent && !GameLoop.IsHeld(entry.Component.Owner))
                entry.Component.Invoke(callback);
        }
    }

    /// <summary>Drops the components that have left and takes in those that have joined.</summary>
    public void Admit()
    {
        _entries.RemoveAll(static entry => !entry.IsCurrent);
        foreach (var entry in _joining)
        {
            // Searching from the back keeps equal orders in joining order: a new 0 enters 0, 5 at
            // index 1.
            var index = _entries.Count;
            while (index > 0 && _entries[index - 1].Order > entry.Order)
                index--;
            _entries.Insert(index, entry);
        }

        _joining.Clear();
    }

    /// <summary>
    /// Activation is copied on joining, so an entry from an earlier activation goes stale instead
    /// of running a rejoined component twice.
    /// </summary>
    private readonly record struct Entry(Component Component, int Activation, int Order)
    {
        public bool IsCurrent => Component.IsActiveAndEnabled && Component.Activation == Activation;
    }
}
