using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>A sample of the code style: a constant, a read-only field, a designer's field, a property.</summary>
public sealed class CodeConventions : Component
{
    public const int SampleConstant = 1;

    public readonly int SampleReadOnly = SampleConstant;

    /// <summary>Set by the designer.</summary>
    public int SampleField;

    public int SampleProperty { get; set; }
}
