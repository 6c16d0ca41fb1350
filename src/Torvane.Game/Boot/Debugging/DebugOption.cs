using System;
using System.Globalization;

namespace Torvane.Game.Boot.Debugging;

/// <summary>One line of the debug panel: a property to edit or an operation to run, under its category.</summary>
public sealed class DebugOption
{
    /// <summary>The group of options that have no category of their own.</summary>
    public const string DefaultCategory = "Default";

    private Func<bool> _readFlag = () => false;
    private Action<bool> _writeFlag = _ => { };
    private Func<float> _readNumber = () => 0;
    private Action<float> _writeNumber = _ => { };
    private Func<string> _readText = () => "";
    private Func<string, bool> _writeText = _ => false;
    private Action _run = () => { };

    private DebugOption(string category, string name, DebugOptionKind kind) =>
        (Category, Name, Kind) = (category, name, kind);

    public string Category { get; }

    public string Name { get; }

    public DebugOptionKind Kind { get; }

    public float Minimum { get; private init; }

    public float Maximum { get; private init; }

    /// <summary>How far one press of a number's arrows moves it.</summary>
    public float Step { get; private init; } = 1;

    public bool IsWhole { get; private init; }

    public bool Flag => _readFlag();

    public float Value => _readNumber();

    /// <summary>What a number or text editor shows.</summary>
    public string Text => Kind == DebugOptionKind.Number
        ? Value.ToString(IsWhole ? "0" : "0.###", CultureInfo.InvariantCulture)
        : _readText();

    public static DebugOption Toggle(string category, string name, Func<bool> read, Action<bool> write) =>
        new(category, name, DebugOptionKind.Toggle) { _readFlag = read, _writeFlag = write };

    public static DebugOption Fraction(
        string category, string name, Func<float> read, Action<float> write, float maximum, float step) =>
        new(category, name, DebugOptionKind.Number)
        {
            _readNumber = read,
            _writeNumber = write,
            Maximum = maximum,
            Step = step,
        };

    public static DebugOption Whole(
        string category, string name, Func<int> read, Action<int> write, int minimum, int maximum) =>
        new(category, name, DebugOptionKind.Number)
        {
            _readNumber = () => read(),
            _writeNumber = value => write((int)value),
            Minimum = minimum,
            Maximum = maximum,
            IsWhole = true,
        };

    /// <summary>A text that names one value of an enumeration; any other text is refused.</summary>
    public static DebugOption Choice<T>(string category, string name, Func<T> read, Action<T> write)
        where T : struct, Enum =>
        new(category, name, DebugOptionKind.Text)
        {
            _readText = () => read().ToString(),
            _writeText = text =>
            {
                var known = Enum.TryParse<T>(text.Trim(), ignoreCase: true, out var value)
                    && Enum.IsDefined(value) && !int.TryParse(text, out _);
                if (known)
                    write(value);
                return known;
            },
        };

    public static DebugOption Button(string category, string name, Action run) =>
        new(category, name, DebugOptionKind.Action) { _run = run };

    public void SetFlag(bool on) => _writeFlag(on);

    /// <summary>Keeps the value within the option's range, and whole where it must be.</summary>
    public void SetNumber(float value)
    {
        if (float.IsFinite(value))
            _writeNumber(Math.Clamp(IsWhole ? MathF.Round(value) : value, Minimum, Maximum));
    }

    /// <summary>Takes a typed number or text; false when it does not read as one that the option takes.</summary>
    public bool SetText(string text)
    {
        if (Kind != DebugOptionKind.Number)
            return _writeText(text);

        var parsed = float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        if (parsed)
            SetNumber(value);
        return parsed;
    }

    /// <summary>Moves a number by whole steps.</summary>
    public void Nudge(int steps) => SetNumber(Value + steps * Step);

    public void Run() => _run();
}
