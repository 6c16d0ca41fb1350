using System.Reflection;

namespace Torvane.Tests;

/// <summary>What the game holds at one moment: managed memory, pictures and handlers of long-lived events.</summary>
public sealed record Holdings(long Bytes, int GpuResources, int AtlasPages, int Subscribers)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] GameAssemblies =
        ["Torvane.Engine", "Torvane.Platform", "Torvane.Sdk", "Torvane.Game", "Torvane.Content"];

    /// <summary>Takes stock after a full collection.</summary>
    public static Holdings Count(Playtest game) => new(
        GC.GetTotalMemory(forceFullCollection: true),
        game.Window.Renderer.World.ResourceCount,
        UiAtlas.Pages.Count,
        Subscriptions());

    /// <summary>
    /// The handlers on every static delegate field of the game, events included, and on the delegate fields of the
    /// objects that static fields hold, such as a singleton's events.
    /// </summary>
    private static int Subscriptions() => (
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where GameAssemblies.Contains(assembly.GetName().Name)
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        select Handlers(field.GetValue(null), depth: 1)).Sum();

    private static int Handlers(object? value, int depth) => value switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        null or Type => 0,
        _ when depth > 0 && GameAssemblies.Contains(value.GetType().Assembly.GetName().Name) =>
            value.GetType().GetFields(Members).Sum(field =>
                typeof(Delegate).IsAssignableFrom(field.FieldType) ? Handlers(field.GetValue(value), 0) : 0),
        _ => 0,
    };
}
