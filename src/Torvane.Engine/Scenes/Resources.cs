using System;
using System.Collections.Generic;

namespace Torvane.Engine.Scenes;

/// <summary>Authored things by name. Each is made on first use, and a name gives the same object ever after.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    public static void Register(string name, Func<object> create) => Entries[name] = new Lazy<object>(create);

    /// <summary>A resource that the caller cannot work without; a missing one is an error.</summary>
    public static T Load<T>(string name) where T : class =>
        TryLoad<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource \"{name}\".");

    public static T? TryLoad<T>(string name) where T : class => Entries.GetValueOrDefault(name)?.Value as T;
}
