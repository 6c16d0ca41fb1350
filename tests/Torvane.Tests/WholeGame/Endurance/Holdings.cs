using System.Globalization;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvane.Tests;

/// <summary>
/// What the game holds at one moment: managed memory, the process's own memory, pictures, handlers of long-lived
/// events and the objects of the scene tree.
/// </summary>
public sealed record Holdings(
    long Bytes, long PrivateBytes, int GpuResources, int AtlasPages, int Subscribers, int SceneObjects)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string MemoryTotals = "/proc/self/smaps_rollup";
    private const long BytesPerKilobyte = 1024;

    private static readonly string[] GameAssemblies =
        ["Torvane.Engine", "Torvane.Platform", "Torvane.Sdk", "Torvane.Game", "Torvane.Content"];

    private static readonly string[] PrivatePages = ["Private_Clean:", "Private_Dirty:"];

    /// <summary>
    /// Draws so many frames, so that what is shown has its pictures, and takes stock after a full, compacting
    /// collection whose finalizers have run.
    /// </summary>
    public static Holdings Count(Playtest game, int drawnFrames)
    {
        Draw(game, drawnFrames);
        Collect();
        return new(GC.GetTotalMemory(forceFullCollection: false), PrivateMemory(),
            game.Window.Renderer.World.ResourceCount, UiAtlas.Pages.Count, Subscriptions(),
            SceneTree.Roots.Sum(root => root.SelfAndDescendants().Count()));
    }

    /// <summary>Runs frames that the window draws, as a player's screen would.</summary>
    public static void Draw(Playtest game, int frames)
    {
        game.DrawsEveryFrame = true;
        game.Frames(frames);
        game.DrawsEveryFrame = false;
    }

    /// <summary>
    /// Fails when a reading taken after the warm visits, which may still fill caches, climbs past the highest of them
    /// by more than what is spare, or when the managed memory climbs steadily from one visit to the next.
    /// </summary>
    public static void AssertFlat(List<Holdings> stock, int warmVisits, Holdings spare, double bytesPerVisit)
    {
        var (early, late) = (stock[..warmVisits], stock[warmVisits..]);
        var peak = new Holdings(early.Max(then => then.Bytes) + spare.Bytes,
            early.Max(then => then.PrivateBytes) + spare.PrivateBytes,
            early.Max(then => then.GpuResources) + spare.GpuResources,
            early.Max(then => then.AtlasPages) + spare.AtlasPages,
            early.Max(then => then.Subscribers) + spare.Subscribers,
            early.Max(then => then.SceneObjects) + spare.SceneObjects);
        Assert.True(late.TrueForAll(now => now.Bytes <= peak.Bytes && now.PrivateBytes <= peak.PrivateBytes
            && now.GpuResources <= peak.GpuResources && now.AtlasPages <= peak.AtlasPages
            && now.Subscribers <= peak.Subscribers && now.SceneObjects <= peak.SceneObjects),
            $"Past {peak}:\n{string.Join('\n', stock)}");

        // A slow leak stays under that ceiling for a long while, but shows as a steady climb.
        var climb = Slope(late, then => then.Bytes);
        Assert.True(climb <= bytesPerVisit, $"Climbing by {climb / 1024:F0} KB a visit:\n{string.Join('\n', stock)}");
    }

    public override string ToString() =>
        $"{Bytes / (double)(1 << 20):F2} MB managed, {PrivateBytes / (double)(1 << 20):F2} MB private, " +
        $"{GpuResources} GPU resources, {AtlasPages} atlas pages, {Subscribers} subscribers, " +
        $"{SceneObjects} scene objects";

    /// <summary>The least-squares rise of a reading from one visit to the next.</summary>
    private static double Slope(List<Holdings> stock, Func<Holdings, long> reading)
    {
        var middle = (stock.Count - 1) / 2.0;
        var mean = stock.Average(then => (double)reading(then));
        var rise = stock.Select((then, visit) => (visit - middle) * (reading(then) - mean)).Sum();
        return rise / stock.Select((_, visit) => (visit - middle) * (visit - middle)).Sum();
    }

    // Finalizers free native pictures and text surfaces; the second pass takes what they let go of.
    private static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        _ = ReleaseFreeNativeMemory(0);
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
        .Sum(fields => long.Parse(fields[1], CultureInfo.InvariantCulture) * BytesPerKilobyte);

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
