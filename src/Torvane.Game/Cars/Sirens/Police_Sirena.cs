/*
 * Drives a police car's beacons and siren from its speed, and removes itself in a race. A car
 * whose control is marked as police waits dark until the player is near or it moves fast enough,
 * gives a short call, and then wails at a volume set by distance; another car wails only while
 * accelerating. OnFrame sets the tempo, shows the beacons and starts the sound routine, and
 * IsActive keeps the wail going until SwitchOff or outside code clears it. RestartLoop stops every
 * running routine first, so the waiting and the wailing never overlap.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Runs;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Cars.Sirens;

/// <summary>The beacons, headlight and siren of a police car, which follow its speed and the player.</summary>
public sealed class Police_Sirena : Component
{
    private const float WakeDistance = 65f;
    private const float AudibleDistance = 100f;
    private const float ChaseTempo = 2.5f;
    private const float FastestTempo = 3f;
    private const float OwnLoopVolume = 0.9f;
    private const float Silence = 0.05f;

    private CarControl? _control;
    private Body _body = null!;
    private Animator _animator = null!;
    private Light _headlight = null!;
    private bool _isEnemy;
    /// <summary>
    /// Keeps OnFrame from starting a second sound routine while one is under way.
    /// </summary>
    private bool _isLooping;
    /// <summary>
    /// Set one second after a police car's opening call; until then OnFrame does not switch the
    /// siren off, and no end call is given.
    /// </summary>
    private bool _hasCalled;
    private float _distanceToPlayer;

    public required IReadOnlyList<SceneObject> sireneObject { get; init; }

    /// <summary>The first carries the loop, the others the single calls.</summary>
    public required IReadOnlyList<SoundSource> audioSorce { get; init; }

    public required IReadOnlyList<SoundClip> CopStart { get; init; }
    public required SoundClip CopFree { get; init; }
    public required SoundClip CopEnd { get; init; }
    public int cullingMaskAndroid { get; init; }
    public bool IsActive { get; set; }

    /// <summary>The tempo of the beacons, 1..3.</summary>
    public float localSpeed { get; private set; } = 1f;

    /// <summary>
    /// 1 beside the player, 0.75 at 25 units, and 0 from 100 on. The distance is measured only for
    /// police cars.
    /// </summary>
    private float Nearness => Scalar.Clamp01(1f - _distanceToPlayer / AudibleDistance);

    /// <summary>
    /// Measured along Z only, so a sideways offset does not count. Needs a control, which a police
    /// car has.
    /// </summary>
    private float GapToPlayer => MathF.Abs(_body.Owner.Position.Z - _control!.TargetCarPlayerPosition.Z);

    /// <summary>Gives one of the short calls.</summary>
    public void KRA_KRA() => PlaySound(Rng.Pick(CopStart));

    public void HeadLight(bool on) => _headlight.Enabled = on;

    /// <summary>
    /// Leaves the sound and IsActive alone, and OnFrame shows the beacons again while the tempo is
    /// above 1.
    /// </summary>
    public void OffSiren() => ShowBeacons(false);

    protected override void OnCreated()
    {
        if (LevelManager.IsRace)
            Owner.Destroy();

        _control = Owner.GetInParents<CarControl>();
        _body = Owner.Parent!.Require<Body>();
        _animator = Owner.Require<Animator>();
        _headlight = Owner.RequireChild("Light_Headlight").Require<Light>();
    }

    protected override void OnStart()
    {
        _isEnemy = _control is { is_police: true };
        if (_isEnemy)
            StartRoutine(WaitForPlayer());
        if (Outside.Platform == RuntimePlatform.Android)
            _headlight.CullingMask = cullingMaskAndroid;
    }

    protected override void OnFrame()
    {
        // Moves in steps of 0.1: a speed of 22 gives 1.1, 50 gives 2.5, and 60 or more gives 3.
        localSpeed = Scalar.Clamp(MathF.Round(_body.Speed * 0.5f) / 10f, 1f, FastestTempo);
        if (_isEnemy)
        {
            // Only ever raises the flag, so a chasing car that slows a little stays active until
            // its tempo is back to 1.
            IsActive |= localSpeed > ChaseTempo;
            _distanceToPlayer = GapToPlayer;
        }

        if (localSpeed > 1f)
        {
            ShowBeacons(true);
            if (!_isLooping && (_isEnemy || _control is { accelerate: true }))
                RestartLoop();
        }
        else if (IsActive && _hasCalled)
        {
            SwitchOff();
        }

        if (IsActive)
            _animator.Speed = localSpeed;
    }

    private void ShowBeacons(bool shown)
    {
        // Clears the flag that SwitchOff sets, even when the beacons are being hidden.
        _animator.SetBool("Hide", false);
        for (var i = 0; i < sireneObject.Count; i++)
            sireneObject[i].SetActive(shown);
    }

    private void SwitchOff()
    {
        _animator.SetBool("Hide", true);
        if (_hasCalled)
            PlaySound(CopEnd);
        IsActive = false;
    }

    private IEnumerable<Wait> WaitForPlayer()
    {
        // Starts the car dark; no end call sounds, as no opening call has been given yet.
        SwitchOff();
        while (GapToPlayer > WakeDistance)
            yield return Wait.Frame;

        _animator.Speed = 1f;
        ShowBeacons(true);
        // Must come last, since it stops this routine too.
        RestartLoop();
    }

    private void RestartLoop()
    {
        StopAllRoutines();
        StartRoutine(CopFreeSound());
    }

    private void PlaySound(SoundClip clip)
    {
        if (!GameSettings.IsSoundEnabled)
            return;

        // Counts the playing sources from the front and goes one past them, so index 0 stays free
        // for the loop when there are others. With three sources, none playing gives index 1, and
        // the loop alone playing gives index 2.
        var busy = audioSorce.TakeWhile(source => source.IsPlaying).Count();
        var free = audioSorce[Math.Min(busy + 1, audioSorce.Count - 1)];
        (free.Volume, free.Clip) = ((_isEnemy ? Nearness : 1f) + 0.25f, clip);
        free.Play();
    }

    private IEnumerable<Wait> CopFreeSound()
    {
        _isLooping = true;
        if (_isEnemy && !_hasCalled)
        {
            KRA_KRA();
            // Gives the opening call a second to itself before the wail begins.
            yield return Wait.RealSeconds(1f);
            _hasCalled = true;
        }

        // One wailing car is enough for a whole pack.
        if (_isEnemy && _control!.aiIndex != 0)
            yield break;

        yield return Wait.For(Wail(audioSorce[0]));
        yield return Wait.RealSeconds(2f);
        _isLooping = false;
    }

    private IEnumerable<Wait> Wail(SoundSource loop)
    {
        (loop.Clip, loop.Loop, loop.Volume) = (CopFree, true, 0f);
        if (GameSettings.IsSoundEnabled)
            loop.Play();

        // Fades in by 1 per second up to the target, which follows the distance for a police car.
        // The time scale is a factor here and below, so the wail falls silent when the game is
        // halted.
        while (IsActive && loop.Volume < (_isEnemy ? Nearness : OwnLoopVolume) * GameTime.Scale)
        {
            loop.Volume += GameTime.PhysicsStep;
            yield return Wait.PhysicsStep;
        }

        // The player's own siren dies away after a few seconds, so as not to wear on them.
        for (var own = 2f; IsActive && (_isEnemy || _control!.accelerate); own -= 0.5f * GameTime.Delta)
        {
            // The player's value starts at 2 and loses 0.5 per second: full volume for two
            // seconds, then down to silence at four.
            loop.Volume = (_isEnemy ? Nearness : Scalar.Clamp01(own)) * GameTime.Scale;
            yield return Wait.FrameEnd;
        }

        // Fades out only after IsActive is cleared, from full volume in about half a second; if
        // the car merely stopped accelerating, the loop stops at once.
        for (; !IsActive && loop.Volume > Silence; loop.Volume -= 2f * GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;
        loop.Stop();
    }
}
