using System.Linq;
using System.Threading.Tasks;
using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>The engine: idle, four gears of three takes each, slowing down, and revving on the start line.</summary>
public static class EngineSounds
{
    // The road speeds, in units a second, that the clips are cut for.
    public const float IdleSpeed = 12f;
    public const float Gear0Speed = 35f;
    public const float Gear1Speed = 65f;
    public const float Gear2Speed = 100f;
    public const float Gear3Speed = 135f;
    public const float ScreechSpeed = 95f;

    private const int TakesPerGear = 3;
    private const float Peak = 0.28f;
    private const float ShiftSeconds = 0.16f;

    // Firing cycles a second.
    private const float IdleRevs = 11f;
    private const float CruisingRevs = 29f;

    public static SoundClip[] Idle { get; } = [Joined(2f, 0.45f, s => Motor.Run(s, _ => IdleRevs, _ => 0.25f), "Idle")];

    public static SoundClip[] Accel0 { get; } = Takes(TakesPerGear, (take, name) => Gear(2.4f, 13f, 21f, take, name));

    public static SoundClip[] Accel1 { get; } = Takes(TakesPerGear, (take, name) => Gear(3f, 21f, 24f, take, name));

    public static SoundClip[] Accel2 { get; } =
        Takes(TakesPerGear, (take, name) => Gear(4.2f, 24f, CruisingRevs, take, name));

    /// <summary>Top gear is played over and over, so it ends at the revs that it starts with.</summary>
    public static SoundClip[] Accel3 { get; } = Takes(TakesPerGear, (take, name) => Joined(6f, Peak, s => Motor.Run(
        s, Envelope.Through((0f, CruisingRevs), (2f, 31.5f), (4.5f, 32.5f + take * 0.5f), (s, CruisingRevs)), _ =>
            1f, take),
        name));

    public static SoundClip[] Deaccel { get; } =
    [
        Joined(4.6f, 0.42f, s => Motor.Run(s, Envelope.Settle(30f, IdleRevs - 2f, 2.2f), _ => 0.25f)
            .Shape(Envelope.Through((0f, 1f), (s, 0.7f))), "Deaccel"),
    ];

    /// <summary>A fast idle for the start line.</summary>
    public static SoundClip Ambient { get; } =
        Joined(2f, 0.55f, s => Motor.Run(s, Envelope.Wobble(14f, 0.5f, 1f), _ => 0.4f));

    public static SoundClip[] RevUp { get; } = Takes(TakesPerGear, (take, name) => Once(0.9f, 0.85f,
        s => Motor.Run(s, Envelope.Settle(15f, 35f + take * 2f, 0.22f), _ => 1f, take).Fade(0.04f, 0.2f), name));

    public static SoundClip[] RevDown { get; } = Takes(TakesPerGear, (take, name) => Once(0.9f, 0.7f,
        s => Motor.Run(s, Envelope.Settle(31f + take * 2f, 13f, 0.3f), _ => 0.2f, take).Fade(0.04f, 0.6f), name));

    /// <summary>
    /// Starts making every clip of the engine, unless that has begun, and tells when all are made. They are the longest
    /// sounds that a run plays: a run that made them as it went would have their memory land among its frames.
    /// </summary>
    public static Task Prepare() =>
        Task.WhenAll(Idle.Concat(Deaccel).Concat(Accel0).Concat(Accel1).Concat(Accel2).Concat(Accel3)
            .Select(clip => clip.Prepare()));

    // The revs climb to the red line; then the throttle lifts and they drop to where the next gear takes over.
    private static SoundClip Gear(float seconds, float fromRevs, float nextRevs, int take, string name)
    {
        var (shift, redLine) = (seconds - ShiftSeconds, 35f + take);
        var revs = Envelope.Through(
            (0f, fromRevs), (shift * 0.5f, float.Lerp(fromRevs, redLine, 0.6f)), (shift, redLine), (seconds, nextRevs));
        var throttle = Envelope.Through((0f, 0.6f), (0.12f, 1f), (shift, 1f), (shift + 0.04f, 0f), (seconds, 0.2f));
        return Joined(seconds, Peak, s => Motor.Run(s, revs, throttle, take)
            .Add(Foley.Burst(3800f, 0.04f, take), 0.14f, shift), name);
    }
}
