/*
 * Maps each kind of car sound to a fixed slot among the sources on its object, and plays clips
 * there through Play, PlayOnce or PlayCollision, which stay silent when sound is off. OnCreated
 * must run first, since it fills the sources, and OnStart then finds the car's control. The
 * engine's states live in the other half of the class and decide whether nitro and gravel may
 * start. For a computer car, a routine keeps adjusting the volumes by the distance to the player.
 * Haptics go only to the player's car and do not depend on the sound setting.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;
using Torvane.Platform.Haptics;

namespace Torvane.Game.Cars.Equipment;

/// <summary>All that a driven car sounds like, played on the twenty sources of its object.</summary>
public sealed partial class CarSound : Component
{
    public const int SourceCount = 20;

    private const float PitchReferenceMass = 3500f; // kilograms
    private const float HeadOnGap = 0.2f; // seconds
    private const float ScratchGap = 1.2f;
    private const float AudibleDistance = 60f; // of a computer car's engine

    /// <summary>
    /// Sources used in turn for knocks and scratches, so that a new one does not cut off or repitch
    /// the one before.
    /// </summary>
    private static readonly int[] CollisionSlots = [5, 10, 11, 12, 13, 14, 15, 16];

    private SoundSource[] _sources = [];
    private SoundSource[] _collisionSources = [];
    private Body _body = null!;
    private Upgrades? _upgrades;
    private int _nextCollisionSource;
    private bool _nitroing;
    /// <summary>
    /// Lets the first hit through at any time, as the gap since minus infinity is endless.
    /// </summary>
    private float _lastHeadOn = float.NegativeInfinity;
    private float _lastScratch = float.NegativeInfinity;
    /// <summary>
    /// The creak's volume as found on its source, kept because each braking scales the source's own
    /// value.
    /// </summary>
    private float _creakVolume;

    public required CarClips Clips { get; init; }
    public CarControl? car_control_S { get; set; }

    /// <summary>Multiplies the volume of the engine's clips and of the explosion.</summary>
    public float volumeMult { get; private set; } = 1f;

    /// <summary>
    /// Heavier cars sound lower: 1750 kg gives 2, 3500 kg gives 1 and 7000 kg gives 0.5.
    /// </summary>
    public float pitch_from_mass { get; private set; } = 1f;
    public SoundSource SourceForCamShake => EngineSource;

    private static bool IsOn => GameSettings.IsSoundEnabled;

    private bool IsPlayers => car_control_S is { is_player: true };

    private SoundSource EngineSource => _sources[0];
    private SoundSource IdleSource => _sources[1];
    private SoundSource OtherSource => _sources[2];
    private SoundSource GravelSource => _sources[3];
    private SoundSource NitroSource => _sources[4];
    private SoundSource ExteriorSource => _sources[6];
    private SoundSource SlowDownSource => _sources[7];
    private SoundSource ShiftSource => _sources[8];
    private SoundSource ExplosionSource => _sources[18];
    private SoundSource CreakSource => _sources[19];

    public void Nitro(bool on)
    {
        // Needs a running engine, and ignores repeated calls while the nitro is on, so the opening
        // sound plays once for each use.
        if (on && IsOn && State != EngineState.None && !_nitroing)
        {
            NitroSource.PlayOneShot(Clips.nitroStart);
            _nitroing = true;
        }
        else if (!on)
        {
            NitroSource.Stop();
            // The closing sound follows only a nitro that was on; PowerOff also comes through
            // here, often with none running.
            if (_nitroing)
                PlayOnce(NitroSource, Clips.nitroEnd, 1f);
            _nitroing = false;
        }
    }

    public void AddNitro() => PlayOnce(NitroSource, Clips.nitroADD, 1.85f);

    public void Gravel(bool on)
    {
        if (!on)
            GravelSource.Stop();
        else if (IsOn && State != EngineState.None && !GravelSource.IsPlaying)
            GravelSource.Play();
    }

    public void ExhaustPop(float power, float pitch)
    {
        OtherSource.Pitch = pitch_from_mass * 1.4f * pitch;
        PlayOnce(OtherSource, Clips.exhaustPop, power);
    }

    /// <summary>Plays even with the sound switched off.</summary>
    public void PointScore() => OtherSource.PlayOneShot(Clips.pointScore, 1.2f);

    public void OnGate() => PlayOnce(OtherSource, Clips.gate, 0.8f);

    public void PlayExplosion() => Play(ExplosionSource, Clips.explosion, 1f, 1f);

    public void Collision(SoundClip clip, float level, float pitch = 1f)
    {
        PlayCollision(clip, level, pitch);
        // The first haptic value grows with the square of the level and stops at 1, the last grows
        // evenly: level 0.5 gives 0.25 and 0.1.
        if (IsPlayers)
            Vibration.ContinuousHaptic(MathF.Min(level * level, 1f), 0f, level * 0.2f);
    }

    public void HeadOn(float level, float pitch)
    {
        // Hits less than 0.2 seconds after the last accepted one are dropped, along with their
        // haptic and their effect on the engine.
        if (GameTime.Time - _lastHeadOn < HeadOnGap)
            return;

        _lastHeadOn = GameTime.Time;
        // Breaks off the current gear: at the last reported speed the engine falls to idling or,
        // from IDLE_SPEED up, to slowing down. Accelerate can then pick a gear afresh.
        Idle(_previousSpeed);
        PlayAnyOf(Clips.HeadOn, level, pitch);
    }

    public void ScratchToggle(bool on)
    {
        if (on && GameTime.Time - _lastScratch < ScratchGap)
            return;

        // Switching off clears the gap, so the next scratch sounds at once, while repeated calls
        // with true play at most every 1.2 seconds.
        _lastScratch = on ? GameTime.Time : float.NegativeInfinity;
        if (on)
            PlayAnyOf(Clips.Scratch, 0.6f, 1f);
    }

    public void CollisionHaptic(HapticClip clip)
    {
        if (IsPlayers)
            Vibration.AdvancedHapticPattern(clip);
    }

    /// <param name="koef">The speed that is braked to, over the car's own.</param>
    public void PlayNormalBrake(float speed, float koef)
    {
        // A creak already playing is left to finish, so calling this on every frame does not
        // restart it.
        if (!IsOn || CreakSource.IsPlaying)
            return;

        // Rises with speed from 0.35 below the mass pitch at rest to 0.15 below it at 100 and
        // beyond.
        CreakSource.Pitch = pitch_from_mass - 0.35f + 0.2f * Scalar.Clamp01(speed / 100f);
        // An S-curve: koef 0 gives half of the creak's volume, and koef 1 gives about 99 percent
        // of it.
        CreakSource.Volume = _creakVolume / (1f + MathF.Exp(-5f * koef));
        CreakSource.Play();
    }

    /// <summary>Stops the creak of the brakes.</summary>
    public void EnablePlayNormalBrake()
    {
        CreakSource.Stop();
        CreakSource.Volume = _creakVolume;
    }

    protected override void OnCreated()
    {
        _sources = [.. Owner.GetAll<SoundSource>()];
        _upgrades = Owner.GetInParents<CarControl>()?.Owner.Get<Upgrades>();
        // Without upgrades, in any scene but the first, the car can only make collision sounds, on
        // one source. The body stays unset here, and OnFrame relies on the missing upgrades to do
        // nothing.
        if (_upgrades is null && SceneLoader.ActiveIndex != 0)
        {
            _collisionSources = [_sources[1]];
            return;
        }

        // The slots used by this class reach index 19, so the object must carry all twenty sources
        // in the expected order.
        _collisionSources = Array.ConvertAll(CollisionSlots, slot => _sources[slot]);
        (IdleSource.Clip, IdleSource.Loop, IdleSource.Volume) = (Clips.idle[0], true, IdleVolume);
        (ExteriorSource.Clip, ExteriorSource.Loop, ExteriorSource.Volume) = (Clips.exterior, true, 1f);
        (GravelSource.Clip, GravelSource.Loop, GravelSource.Volume) = (Clips.gravel, true, 0.22f);
        (CreakSource.Clip, _creakVolume) = (Clips.creakBrake, CreakSource.Volume);
        _body = Owner.Parent!.Require<Body>();
        pitch_from_mass = PitchReferenceMass / _body.Mass;
    }

    protected override void OnStart()
    {
        // Until this has run, PowerState does nothing unless the control was set from outside.
        car_control_S = Owner.GetInParents<CarControl>();
        if (car_control_S is { is_npc: true })
            StartRoutine(FadeWithDistance(car_control_S.target_car_player_S!.Owner));
    }

    private static void PlayOnce(SoundSource source, SoundClip clip, float volume)
    {
        // The volume is passed on as it is: volumeMult applies only to clips started through Play.
        if (IsOn)
            source.PlayOneShot(clip, volume);
    }

    private void Play(SoundSource source, SoundClip clip, float volume, float pitch, float from = 0f, bool loop = false)
    {
        if (!IsOn)
            return;

        source.Stop();
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, loop, volumeMult * volume, pitch);
        // Set after the clip, as it is a position within that clip; the default of 0 starts from
        // the beginning.
        source.Time = from;
        source.Play();
    }

    private void PlayCollision(SoundClip clip, float level, float pitch)
    {
        // Steps round the ring: with eight sources, index 7 is followed by 0, and with a single
        // source the index stays 0.
        _nextCollisionSource = (_nextCollisionSource + 1) % _collisionSources.Length;
        _collisionSources[_nextCollisionSource].Pitch = pitch;
        PlayOnce(_collisionSources[_nextCollisionSource], clip, level);
    }

    private void PlayAnyOf(IReadOnlyList<(SoundClip, HapticClip)> takes, float level, float pitch)
    {
        var (clip, haptic) = Rng.Pick(takes);
        PlayCollision(clip, level, pitch);
        CollisionHaptic(haptic);
    }

    private IEnumerable<Wait> FadeWithDistance(SceneObject player)
    {
        // A distant rival's knocks and squeals must not sound as if they were the player's own.
        foreach (var source in Owner.Parent!.GetAllInChildren<SoundSource>())
            source.Spatial = source != EngineSource && source != NitroSource;

        var playerHealth = player.Require<Health>();
        while (!RunState.Victory)
        {
            // Falls evenly with distance along Z: 1 beside the player, 0.5 at 30 units, and 0 from
            // 60 on.
            volumeMult = 1f - MathF.Min(MathF.Abs(Owner.Position.Z - player.Position.Z) / AudibleDistance, 1f);
            if (playerHealth.Value == 0f)
            {
                // Cancels the 0.2 added below, so the engine's volume becomes exactly 0 once the
                // player's health is gone.
                volumeMult = -0.2f;
                EngineSource.Stop();
            }

            // Written on every physics step, so it soon replaces the volume that Play sets when a
            // clip starts. The added 0.2 keeps a distant engine faintly audible.
            EngineSource.Volume = IdleSource.Volume = ShiftSource.Volume = volumeMult + 0.2f;
            NitroSource.Volume = volumeMult + 0.1f;
            yield return Wait.PhysicsStep;
        }
    }
}
