/*
 * Subclasses supply a preference key and a default; the value is read from the preferences on
 * every get, with no copy held here.
 */
using System;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Persistence.Flags;

/// <summary>A stored switch that announces every write, also one that changes nothing.</summary>
public abstract class ObserverableFlag
{
    public event Action? Enabled;

    public event Action? Disabled;

    public bool IsEnabled
    {
        get => Base.GetFlag(PlayerPrefsName, Default);
        set
        {
            Base.SetFlag(PlayerPrefsName, value);
            // Flushed before the event is raised, so a handler that reads the flag sees the new
            // value.
            Preferences.Flush();
            (value ? Enabled : Disabled)?.Invoke();
        }
    }

    protected abstract string PlayerPrefsName { get; }

    [SuppressMessage("Naming", "CA1716", Justification = "Each flag names its value for an absent key Default.")]
    protected abstract bool Default { get; }
}
