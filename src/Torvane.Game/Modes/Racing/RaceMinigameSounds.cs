/*
 * Plays the start line's engine sounds for the tachometer, which calls in when it is constructed,
 * on every shown engine speed and on each press of the rival. PlayAmbientSounds must come first,
 * as it stores the cars from which the later calls take their pitch. The hums are routines that
 * watch the tachometer's IsStoped and fade out by themselves.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Racing;

/// <summary>The engines on the start line: a steady hum of both cars, and the revs of each press.</summary>
public sealed class RaceMinigameSounds : Component
{
    private const float PlayerAmbient = 0.4f;
    private const float RivalAmbient = 0.25f;
    private const float FadeIn = 0.35f; // volume per second
    private const float FadeOut = 0.75f;

    private RaceStartupTachometer? _tachometer;
    private Car _playerCar = null!;
    private Car? _enemyCar;
    /// <summary>
    /// 1 after a rising sound, 0 after a falling one, so each change of direction sounds once.
    /// </summary>
    private int _soundAction;

    public required IReadOnlyList<SoundClip> EngineUP { get; init; }
    public required IReadOnlyList<SoundClip> EngineDWN { get; init; }
    public required SoundClip EngineAmbient { get; init; }
    public required SoundSource EnemysoundUP { get; init; }

    /// <summary>The player's, then the rival's.</summary>
    public required IReadOnlyList<SoundSource> SoundAmbient { get; init; }
    public required SoundSource SoundUP { get; init; }
    public required SoundSource SoundDWN { get; init; }

    public void PlayAmbientSounds(RaceStartupTachometer tachometer)
    {
        _tachometer = tachometer;
        _playerCar = ObjectsPool.InScene().PlayerCar;
        // The tachometer must have looked up its rival by now; with none, the second hum and the
        // rival's revs stay silent.
        _enemyCar = tachometer.RivalControl?.Owner.Get<Car>();
        StartRoutine(Ambient(SoundAmbient[0], PlayerAmbient, Pitch(_playerCar)));
        if (_enemyCar is not null)
            StartRoutine(Ambient(SoundAmbient[1], RivalAmbient, Pitch(_enemyCar)));
    }

    public void PlayerAccelerateSound(float rpm, bool rising)
    {
        if (rising)
        {
            // A held button calls this again each frame. If the last rev is still playing, a new
            // one cuts in only on a one-in-four draw, tried again on the next call.
            if (_soundAction == 1 || (SoundUP.IsPlaying && Rng.Range(1, 5) != 1))
                return;
            _soundAction = 1;
            PlayRandom(SoundUP, EngineUP, Pitch(_playerCar), 0.25f * rpm + 1.5f);
        }
        else if (_soundAction != 0)
        {
            _soundAction = 0;
            PlayRandom(SoundDWN, EngineDWN, Pitch(_playerCar), 0.25f * rpm + 1.5f);
        }
    }

    public void RivalAccelerateSound(bool rising)
    {
        // The volume is drawn from 0.5 to 0.9 in steps of 0.02.
        if (_enemyCar is not null)
            PlayRandom(EnemysoundUP, rising ? EngineUP : EngineDWN, Pitch(_enemyCar), 0.5f + 0.02f * Rng.Range(0, 21));
    }

    private static float Pitch(Car car) => car.Owner.Get<CarSound>()?.GetEnginePitch() ?? 1f;

    private static void PlayRandom(SoundSource source, IReadOnlyList<SoundClip> clips, float pitch, float volume)
    {
        (source.Clip, source.Pitch, source.Volume) = (Rng.Pick(clips), pitch, volume);
        source.Play();
    }

    /// <summary>
    /// Starts silent and climbs to its volume: at 0.35 a second the player's 0.4 takes about 1.1
    /// seconds.
    /// </summary>
    private IEnumerable<Wait> Ambient(SoundSource source, float volume, float pitch)
    {
        (source.Clip, source.Loop, source.Volume) = (EngineAmbient, true, 0f);
        source.Pitch = Scalar.Clamp(pitch, 0.7f, 1.5f);
        source.Play();
        while (_tachometer is { IsStoped: false })
        {
            source.Volume = MathF.Min(source.Volume + FadeIn * GameTime.PhysicsStep, volume);
            yield return Wait.PhysicsStep;
        }

        // Fading before the stop avoids a sudden cut; from 0.4 it takes about half a second.
        while (source.Volume > 0f)
        {
            source.Volume -= FadeOut * GameTime.PhysicsStep;
            yield return Wait.PhysicsStep;
        }

        source.Stop();
    }
}
