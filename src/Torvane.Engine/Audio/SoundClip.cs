using System;
using System.Threading.Tasks;
using Torvane.Engine.Audio.Synthesis;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only when something needs them.</summary>
/// <remarks>
/// The recipe may run longer than the clip. That tail rings on under whatever the source plays next, and under the
/// next lap of a loop, which hides the join.
/// </remarks>
public sealed class SoundClip
{
    private const int Workers = 2;

    private static readonly TaskFactory Workshop =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    private readonly Lazy<Task<Recording>> _recording;

    public SoundClip(string name, float seconds, Func<Recording> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Signal.SamplesIn(seconds), nameof(seconds));
        Name = name;
        Length = seconds;
        _recording = new(() => Workshop.StartNew(() => Synthesise(recipe)));
        if (Mixer.Output is not null)
            Prepare();
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1, without the tail.</summary>
    public float Length { get; }

    /// <summary>Starts the synthesis in the background, unless it has started already.</summary>
    public Task<Recording> Prepare() => _recording.Value;

    public override string ToString() => Name;

    private Recording Synthesise(Func<Recording> recipe)
    {
        try
        {
            return recipe();
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {Name} could not be made: {exception}");
            return new Signal(Length);
        }
    }
}
