using System;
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
            Preferences.Flush();
            (value ? Enabled : Disabled)?.Invoke();
        }
    }

    protected abstract string PlayerPrefsName { get; }

    protected abstract bool Default { get; }
}
