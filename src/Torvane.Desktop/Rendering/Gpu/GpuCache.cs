using System;
using System.Collections.Generic;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>Makes what the graphics card needs for a key on first use, and frees it once it has lain unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> load) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> _loaded = [];
    private readonly HashSet<TKey> _used = [];

    public int Count => _loaded.Count;

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _loaded.TryGetValue(key, out var value) ? value : _loaded[key] = load(key);
        }
    }

    /// <summary>Frees all that has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in _loaded)
        {
            if (!_used.Contains(key) && _loaded.Remove(key))
                value.Dispose();
        }
        _used.Clear();
    }

    /// <summary>Frees everything. The cache can be used again.</summary>
    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }
}
