using System;
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Sdk.Core;

/// <summary>Base of a plain object that exists once, from its first use to the end of the process.</summary>
public abstract class AutoSingleton<T> where T : AutoSingleton<T>
{
    private static readonly Lazy<T> LazyInstance = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    [SuppressMessage("Design", "CA1000", Justification = "Each singleton is reached as its own type's Instance.")]
    public static T Instance => LazyInstance.Value;
}
