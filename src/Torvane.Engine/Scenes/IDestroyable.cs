using System.Diagnostics.CodeAnalysis;

namespace Torvane.Engine.Scenes;

/// <summary>An object or component, which references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is it still there".</summary>
public static class DestroyableExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
