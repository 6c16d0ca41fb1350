using System;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>The text of a value that a label shows on every frame, written anew only when the value changes.</summary>
/// <param name="write">How the value reads; a static lambda, so that passing it leaves no garbage.</param>
public sealed class ShownText<T>(Func<T, string> write) where T : struct, IEquatable<T>
{
    private T? _shown;
    private string _text = "";

    public string Of(T value)
    {
        if (_shown is not { } shown || !shown.Equals(value))
            (_shown, _text) = (value, write(value));
        return _text;
    }
}
