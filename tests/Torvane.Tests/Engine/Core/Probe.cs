namespace Torvane.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
internal sealed class Probe(string name, int order = 0) : Component
{
    private static readonly List<string> Heard = [];

    public override int Order => order;
    public Action? EachFrame { get; init; }

    /// <summary>What all probes have heard since the last call.</summary>
    public static string Take()
    {
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    public static void Note(string what) => Heard.Add(what);

    public void Greet(int number) => Note($"{name}.greeted{number}");

    protected override void OnCreated() => Note($"{name}.created");

    protected override void OnEnabled() => Note($"{name}.enabled");

    protected override void OnStart() => Note($"{name}.start");

    protected override void OnFrame()
    {
        Note($"{name}.frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisabled() => Note($"{name}.disabled");

    protected override void OnDestroyed() => Note($"{name}.destroyed");

    protected override void OnAppPause(bool paused) => Note($"{name}.paused{paused}");
}
