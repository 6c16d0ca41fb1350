using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Engine.Audio;

/// <summary>The finished samples of a clip. A mono sound has the same signal on both sides.</summary>
public sealed record Recording(Signal Left, Signal Right)
{
    public static implicit operator Recording(Signal mono) => new(mono, mono);
}
