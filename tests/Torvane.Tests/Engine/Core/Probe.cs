namespace Torvane.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
internal sealed class Probe(string name, int order = 0) : Component
{
    private static readonly List<string> Heard = [];

    public override int Order => order;
    public Action? EachFrame { get; init; }

    /// <summary>A file that every note is added to as well, for what is heard after a play's body has ended.</summary>
    public static string? Journal { get; set; }

    /// <summary>What all probes have heard since the last call.</summary>
    public static string Take()
    {
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    public static void Note(string what)
    {
        Heard.Add(what);
        if (Journal is not null)
            File.AppendAllText(Journal, what + "\n");
    }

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

    protected override void OnAppFocus(bool focused) => Note($"{name}.focused{focused}");

    protected override void OnAppPause(bool paused) => Note($"{name}.paused{paused}");

    protected override void OnAppQuit() => Note($"{name}.quit");
}
