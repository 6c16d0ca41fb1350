using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Torvane.Testing;

/// <summary>Carries a play test's body into a new process of the same program, and its outcome back.</summary>
public static class PlayProcess
{
    private const string Switch = "--play-test";
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions PlainData =
        new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private const string SetPriv = "/usr/bin/setpriv";
    private const string Strace = "/usr/bin/strace";

    /// <summary>Whether a play can heed file permissions; see <see cref="PlayOptions.WithoutFileOverride"/>.</summary>
    public static bool CanDropFileAccess => !Environment.IsPrivilegedProcess || File.Exists(SetPriv);

    /// <summary>Whether a play can log its system calls; see <see cref="PlayOptions.SystemCallLog"/>.</summary>
    public static bool CanTraceSystemCalls => OperatingSystem.IsLinux() && File.Exists(Strace);

    /// <summary>Whether a program was started to run one body.</summary>
    public static bool IsRequested(string[] arguments) => arguments is [Switch, _];

    /// <summary>The child's side: runs the body that the arguments name.</summary>
    /// <returns>The exit code.</returns>
    public static int Serve(string[] arguments)
    {
        if (!IsRequested(arguments))
            return 2;

        var order = JsonSerializer.Deserialize<Order>(arguments[1], PlainData)!;
        var method = Assembly.GetEntryAssembly()!.ManifestModule.ResolveMethod(order.MethodToken)!;
        var target = method.IsStatic ? null : Unpack(order.Captured, method.DeclaringType!);
        try
        {
            var result = Playtest.Run(order.WholeGame, order.Options,
                game => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [game], null));
            File.WriteAllText(order.ResultFile, JsonSerializer.Serialize(result, PlainData));
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error is PlayException ? error.Message : error.ToString());
            return 1;
        }
    }

    /// <summary>Starts a body in the empty scene and does not wait, for tests that kill it.</summary>
    public static ChildProcess StartEngine(Action<Playtest> body, TestHome home, PlayOptions? options = null) =>
        Start(body, wholeGame: false, (options ?? home.Options) with { Home = home }, home.PathOf("result.json"));

    /// <summary>Starts a body in the real game and does not wait, for tests that kill it.</summary>
    public static ChildProcess StartGame(Action<Playtest> body, TestHome home, PlayOptions? options = null) =>
        Start(body, wholeGame: true, (options ?? home.Options) with { Home = home }, home.PathOf("result.json"));

    internal static T Run<T>(Delegate body, bool wholeGame, PlayOptions? options)
    {
        using var scratch = new TestHome();
        options = (options ?? new PlayOptions()) with { Home = options?.Home ?? new TestHome(scratch.PathOf("home")) };
        using var child = Start(body, wholeGame, options, scratch.PathOf("result.json"));
        if (child.WaitForExit(options.Timeout) is not 0 and var code)
            throw new PlayException($"The play ended with exit code {code}.\n{child.Output}");

        Console.Write(child.Output);
        return JsonSerializer.Deserialize<T>(scratch.Read("result.json"), PlainData)!;
    }

    private static ChildProcess Start(Delegate body, bool wholeGame, PlayOptions options, string resultFile)
    {
        var order = new Order(body.Method.MetadataToken, Pack(body.Target), wholeGame, options, resultFile);
        string[] arguments = [Switch, JsonSerializer.Serialize(order, PlainData)];
        (string, string?)[] environment =
            [SystemLocale(options.Locale), .. options.Environment.Select(pair => (pair.Key, (string?)pair.Value))];
        var assembly = body.Method.Module.Assembly.GetName().Name!;
        if (options.SystemCallLog is { } log)
        {
            return new ChildProcess(Strace, ["--follow-forks", "--string-limit=4096", $"--output={log}",
                "--trace=?open,openat,fsync,fdatasync,?rename,?renameat,?renameat2",
                ChildProcess.DotnetHost, Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments],
                environment);
        }

        if (options.KillAtCall is ({ } systemCall, var call))
        {
            return new ChildProcess(Strace, ["--follow-forks", "--quiet=all", "--output=/dev/null",
                $"--trace={systemCall}", $"--inject={systemCall}:signal=SIGKILL:when={call}",
                ChildProcess.DotnetHost, Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments],
                environment);
        }

        if (!options.WithoutFileOverride || !Environment.IsPrivilegedProcess)
            return ChildProcess.OfAssembly(assembly, arguments, environment);

        // Root keeps its power to read and write any file only through these two capabilities.
        return new ChildProcess(SetPriv, ["--bounding-set", "-dac_override,-dac_read_search",
            ChildProcess.DotnetHost, Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments],
            environment);
    }

    // The game reads the user's language from the system as well as from the culture, so both say the same.
    private static (string, string?) SystemLocale(string locale) => ("LC_ALL", locale.Replace('-', '_') + ".UTF-8");

    private static JsonObject Pack(object? closure)
    {
        var captured = new JsonObject();
        foreach (var field in closure?.GetType().GetFields(AnyField) ?? [])
        {
            if (IsClosure(field))
                captured[field.Name] = Pack(field.GetValue(closure));
            else if (IsPlain(field.FieldType))
                captured[field.Name] = JsonSerializer.SerializeToNode(field.GetValue(closure), PlainData);
        }

        return captured;
    }

    private static object Unpack(JsonObject captured, Type type)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(AnyField))
        {
            if (captured[field.Name] is { } value)
            {
                field.SetValue(closure, IsClosure(field)
                    ? Unpack(value.AsObject(), field.FieldType)
                    : value.Deserialize(field.FieldType, PlainData));
            }
        }

        return closure;
    }

    // The compiler's own classes for outer scopes, and the test class itself.
    private static bool IsClosure(FieldInfo field) =>
        field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name == "<>4__this";

    private static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || type.GetMethod("<Clone>$") is not null
        || (type.IsArray && IsPlain(type.GetElementType()!))
        || (type.Namespace == typeof(List<>).Namespace && type.GenericTypeArguments.All(IsPlain));

    private sealed record Order(
        int MethodToken, JsonObject Captured, bool WholeGame, PlayOptions Options, string ResultFile);
}
