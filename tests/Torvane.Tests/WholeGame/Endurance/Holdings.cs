using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvane.Tests;

/// <summary>
/// What the game holds at one moment: managed memory, the process's own memory, pictures and handlers of long-lived
/// events.
/// </summary>
public sealed record Holdings(long Bytes, long PrivateBytes, int GpuResources, int AtlasPages, int Subscribers)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string MemoryTotals = "/proc/self/smaps_rollup";
    private const long BytesPerKilobyte = 1024;

    private static readonly string[] GameAssemblies =
        ["Torvane.Engine", "Torvane.Platform", "Torvane.Sdk", "Torvane.Game", "Torvane.Content"];

    private static readonly string[] PrivatePages = ["Private_Clean:", "Private_Dirty:"];

    /// <summary>Takes stock after a full, compacting collection whose finalizers have run.</summary>
    public static Holdings Count(Playtest game)
    {
        Collect();
        return new(GC.GetTotalMemory(forceFullCollection: false), PrivateMemory(),
            game.Window.Renderer.World.ResourceCount, UiAtlas.Pages.Count, Subscriptions());
    }

    public override string ToString() =>
        $"{Bytes / (double)(1 << 20):F2} MB managed, {PrivateBytes / (double)(1 << 20):F2} MB private, " +
        $"{GpuResources} GPU resources, {AtlasPages} atlas pages, {Subscribers} subscribers";

    // Finalizers free native pictures and text surfaces; the second pass takes what they let go of.
    private static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        ReleaseFreeNativeMemory(0);
    }

    // Hands the native heap's free pages back, so that what is counted is what is held, not what is spare.
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int ReleaseFreeNativeMemory(nuint keep);

    /// <summary>
    /// The pages in memory that belong to this process alone: the managed heap, and what the window, its drawing and
    /// the text library have taken natively. Shared libraries, mapped but unchanged, are left out.
    /// </summary>
    private static long PrivateMemory() => File.ReadLines(MemoryTotals)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields.Length >= 2 && PrivatePages.Contains(fields[0]))
        .Sum(fields => long.Parse(fields[1]) * BytesPerKilobyte);

    /// <summary>
    /// The handlers on every static delegate field of the game, events included, and on the delegate fields of the
    /// objects that static fields hold, such as a singleton's events. The compiler's caches of lambdas are left out:
    /// one fills the first time its code runs, which may be many runs in.
    /// </summary>
    private static int Subscriptions() => (
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where GameAssemblies.Contains(assembly.GetName().Name)
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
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
