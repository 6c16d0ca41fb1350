using System;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Runs an action on the main thread at the next frame. It has one slot: a later action replaces it.</summary>
public sealed class MainThreadAction : BehaviourSingleton<MainThreadAction>
{
    private static readonly Lock Slot = new();

    /// <summary>Whether <see cref="Action"/> is to run at the next frame.</summary>
    public static bool IsDo
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }

    public Action? Action { get; set; }

    /// <summary>May be called from any thread.</summary>
    public static void Do(Action action)
    {
        lock (Slot)
        {
            Instance.Action = action;
            IsDo = true;
        }
    }

    protected override void OnFrame()
    {
        if (!IsDo)
            return;

        Log.Info("MainThreadAction: Call");
        Take()?.Invoke();
    }

    // The flag is cleared before the action runs, so one that throws runs once and one handed over meanwhile is kept.
    private Action? Take()
    {
        lock (Slot)
        {
            IsDo = false;
            return Action;
        }
    }
}
