/*
 * Turns a wheel's state into dust, smoke, skid marks and a squeal. SetUpEffects looks up the
 * emitters once, and a missing one simply goes without its effect. UpdateEffects runs after the
 * ground has been followed and before _previousHeight catches up, so the gap between the two
 * heights is that frame's movement. Dust is settled first; traffic, simple wheels and cars without
 * a control stop there, while the rest go on to UpdateSkid, which starts and fades the squeal
 * alongside the marks.
 */
using System;
using System.Numerics;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Settings;

namespace Torvane.Game.Cars.Wheels;

// Dust off the tarmac, smoke and marks from a sliding tyre, and its squeal.
public sealed partial class WheelVisual
{
    private const float DustSpeed = 10f; // units per second
    private const float BurnoutSpeed = 17f;
    private const float BurnoutSlip = 0.1f;
    private const float SkidSlip = 0.2f;

    private ParticleSystem? _dust;
    private ParticleSystem? _smoke;
    private ParticleSystem? _marks;
    private SoundSource? _squeal;
    private float _sideSlip;
    private bool _isSquealing;

    public SoundClip? sound_skid { get; init; }

    /// <summary>The x at which the tarmac ends, on the left and on the right.</summary>
    public Vector2 mat_gravel_bounds { get; init; } = new(-7.7f, 4.5f);

    public bool isOnGravel { get; private set; }
    public float skid_width_mul { get; init; } = 1.5f;
    public float skid_pitch_mul { get; init; } = 1f;
    public float skid_pitch_pow { get; init; } = 0.7f;
    public float skid_pitch_min { get; init; } = 0.5f;
    public float skid_pitch_max { get; init; } = 0.7f;
    public float skid_speed_mul { get; init; } = 0.15f;
    public float skid_vol_mul { get; init; } = 5f;
    public float skid_vol_min { get; init; } = 0.3f;
    public float skid_vol_max { get; init; } = 1f;

    /// <summary>A drop of the wheel by more than this in a frame leaves a mark.</summary>
    public float skid_on_landing_treshold { get; init; } = -0.15f;

    /// <summary>
    /// Scales both the slip needed to skid and the squeal's volume; a car without upgrades uses 1.
    /// </summary>
    private float SkidFactor => _upgrades?.tyres_skid_snd_mul ?? 1f;

    private void SetUpEffects()
    {
        _dust = Owner.FindChild("pfx_Dust")?.Get<ParticleSystem>();
        _smoke = Owner.FindChild("pfx_Brake_Smoke")?.Get<ParticleSystem>();
        _marks = Owner.FindChild("pfx_Skid")?.Get<ParticleSystem>();
        _squeal = Owner.Get<SoundSource>();
        StopEffects();
    }

    private void StopEffects()
    {
        _dust?.Emitting = false;
        _smoke?.Emitting = false;
        _marks?.Emitting = false;
    }

    private void UpdateEffects(Body body)
    {
        var x = Owner.Position.X;
        isOnGravel = x < mat_gravel_bounds.X || x > mat_gravel_bounds.Y;
        // Set before the early return so that traffic raises dust too, without having to be
        // grounded.
        _dust?.Emitting = isOnGravel && body.Speed > DustSpeed && (_isTraffic || _wheel.IsGrounded);
        if (_isTraffic || simpleVisual || !_control.Exists())
            return;

        var onTarmac = _wheel.IsGrounded && !isOnGravel;
        var burnout = IsDriven && _control.speed < BurnoutSpeed;
        if (_marks is not null)
            UpdateSkid(_marks, _control, onTarmac, burnout);
        _smoke?.Emitting = burnout || (onTarmac && MathF.Abs(_control.speed_local.X) > 10f && body.Speed > 20f);
        _squeal?.Volume *= MathF.Min(GameTime.Scale, 1f);
    }

    private void UpdateSkid(ParticleSystem marks, CarControl control, bool onTarmac, bool burnout)
    {
        // Judged on the measured slip, so it must come before a burnout overwrites _sideSlip.
        var sliding = onTarmac && control.speed > 1f && _sideSlip > SkidSlip * SkidFactor;
        // Gives burnout marks an opacity of 2 * 0.1 = 0.2; the value stays until FollowGround next
        // measures the slip.
        if (burnout)
            _sideSlip = BurnoutSlip;

        marks.Emitting = burnout || sliding || _height - _previousHeight < skid_on_landing_treshold;
        if (marks.Emitting)
            marks.StartColor = Color.Black.WithAlpha(Scalar.Clamp01(2f * _sideSlip));

        if (_squeal is null)
            return;

        var squeals = marks.Emitting && GameSettings.IsSoundEnabled;
        if (!squeals)
            FadeSqueal(_squeal);
        else if (!_isSquealing)
            StartSqueal(_squeal, control, burnout);
        // Remembered so that a lasting skid plays on with the pitch and volume it began with,
        // instead of restarting each frame.
        _isSquealing = squeals;
    }

    private static void FadeSqueal(SoundSource squeal)
    {
        // Runs once a frame: from full volume, about 44 frames pass before the source stops.
        squeal.Volume *= 0.9f;
        if (squeal.Volume < 0.01f)
            squeal.Stop();
    }

    private void StartSqueal(SoundSource squeal, CarControl control, bool burnout)
    {
        // The smaller term wins, so a slow car squeals low however far it slides: at speed 10 and
        // slip 0.5, min(1.5, 0.62) gives 0.62.
        var strain = MathF.Min(control.speed * skid_speed_mul, MathF.Pow(_sideSlip, skid_pitch_pow) * skid_pitch_mul);
        squeal.Pitch = burnout ? 1f : Scalar.Lerp(skid_pitch_min, skid_pitch_max, strain) / (_width * skid_width_mul);
        // Uses the friction_comp of the frame before, as OnFrame renews it after the effects; 0.1
        // gives a blend of 0.5 and a pressure of 0.65.
        var pressure = Scalar.Lerp(skid_vol_min, skid_vol_max, skid_vol_mul * friction_comp);
        squeal.Volume = pressure * SkidFactor * control.health;
        squeal.Clip = sound_skid;
        squeal.Play();
    }
}
