using IdGen;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Device;

/// <summary>Makes time-ordered 64-bit ids; safe on any thread.</summary>
public sealed class Snowflake : AutoSingleton<Snowflake>
{
    private readonly IdGenerator _generator = new(generatorId: 0);

    public long Generate() => _generator.CreateId();
}
