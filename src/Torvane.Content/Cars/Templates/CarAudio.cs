/*
 * Gives a driven car its voice: a child object that holds the sound sources and a CarSound. AddTo
 * waits for the engine sounds, adds the sources, then adds CarSound with the clips that all these
 * cars share.
 */
using System.Linq;
using Torvane.Content.Sounds;
using Torvane.Engine.Audio;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Equipment;
using Torvane.Platform.Haptics;

namespace Torvane.Content.Cars.Templates;

/// <summary>The sound object of a driven car.</summary>
internal static class CarAudio
{
    /// <summary>
    /// Thump and Rasp must stay above Clips: static fields are set in the order they are written,
    /// and Clips reads both as it is made, so it would take nulls from below.
    /// </summary>
    private static readonly HapticClip Thump = new((0f, 1f), (0.12f, 0.6f), (0.35f, 0f));
    private static readonly HapticClip Rasp = new((0f, 0.5f), (0.4f, 0.35f), (0.7f, 0f));

    private static readonly CarClips Clips = new()
    {
        idle = EngineSounds.Idle,
        Gears = [EngineSounds.Accel0, EngineSounds.Accel1, EngineSounds.Accel2, EngineSounds.Accel3],
        deaccel = EngineSounds.Deaccel,
        deaccelTires = CarSounds.DeaccelTires,
        creakBrake = CarSounds.CreakBrake,
        exhaustPop = CarSounds.ExhaustPop,
        gravel = CarSounds.Gravel,
        exterior = CarSounds.Exterior,
        nitroStart = CarSounds.NitroStart,
        nitroADD = CarSounds.NitroAdd,
        nitroLoop = CarSounds.NitroLoop,
        nitroEnd = CarSounds.NitroEnd,
        explosion = CarSounds.Explosion,
        pointScore = CarSounds.PointScore,
        gate = CarSounds.Gate,
        HeadOn = [.. ImpactSounds.HeadOn.Select(clip => (clip, Thump))],
        Scratch = [.. ImpactSounds.Scratch.Select(clip => (clip, Rasp))],
    };

    public static CarSound AddTo(SceneObject car)
    {
        // Blocks the calling thread until the engine sounds are ready.
        EngineSounds.Prepare().Wait();
        var sound = car.AddChild("Sound");
        for (var source = 0; source < CarSound.SourceCount; source++)
            sound.Add<SoundSource>();

        // The speeds come from the same class as the engine clips, so a change of recordings and
        // their speeds is made in one place.
        return sound.Add(new CarSound
        {
            Clips = Clips,
            IDLE_SPEED = EngineSounds.IdleSpeed,
            GEAR_0_SPEED = EngineSounds.Gear0Speed,
            GEAR_1_SPEED = EngineSounds.Gear1Speed,
            GEAR_2_SPEED = EngineSounds.Gear2Speed,
            GEAR_3_SPEED = EngineSounds.Gear3Speed,
            DEACCEL_SCREECH_SPEED = EngineSounds.ScreechSpeed,
        });
    }
}
