/*
 * Moves one pooled gem as rain or as part of a burst until it has faded, then switches its object
 * off, which is how the generator knows that it can be used again. StartParticle must run at every
 * reuse: it resets look and rotation, then StartRain or StartBurst draws new random values into
 * the shared motion fields. From then on OnFrame reads those fields through Fall or Fly, whichever
 * matches the stored type.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.RaceUi.Widgets.Motion;

namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>One gem of a shower: it falls and fades, or flies far out, growing, and drops away.</summary>
public sealed class UIGemParticle : Component
{
    private const float StarChance = 0.3f;
    private const float RainFadeFrom = -2000f; // canvas units of height
    private const float RainGone = -2200f;
    private const float RainTopSpeedFactor = 10f;
    private const float FlashAlpha = 0.15f;
    private const float BurstGravity = 3500f; // canvas units per second squared
    private const float BurstFarAway = 100000f;
    private const float BurstLargestScale = 3f;

    private GeneratorType _type;
    private Vector2 _target;
    private int _rotateDir;
    private float _rotateSpeed;
    private float _speed;
    private float _size;
    private float _speedMult;
    /// <summary>
    /// For rain, X is the height over which the gem fades, and only X counts; for a burst, X is the
    /// seconds left and Y the seconds at the start.
    /// </summary>
    private Vector2 _lifeTime;
    private float _zSpeed;
    /// <summary>
    /// The downward speed gathered so far, not an acceleration: half a second into a burst it is
    /// about 1750 units per second.
    /// </summary>
    private float _gravity;
    private float _angle;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required Image Image { get; init; }

    /// <summary>A glow star on the particle, for the rain.</summary>
    public GlowStar? Star { get; init; }

    public Template? StarFlashPrefub { get; private set; }

    private CanvasGroup? AlphaManager => Owner.Get<CanvasGroup>();

    public void SetStarFlash(Template flash) => StarFlashPrefub = flash;

    public void StartParticle(GeneratorType type, float speedFactor)
    {
        _ = speedFactor;
        _type = type;
        Image.Sprite = Rng.Pick(Sprites);
        Image.Color = Color.White;
        _angle = Rng.Range(-360, 360);
        Owner.LocalRotation = Quaternion.Euler(0f, 0f, _angle);
        Owner.LocalScale = new(1f, 1f, 0f);
        if (type == GeneratorType.Rain)
            StartRain();
        else
            StartBurst();
    }

    protected override void OnFrame()
    {
        var delta = GameTime.Delta;
        if (_type == GeneratorType.Rain)
            Fall(delta);
        else
            Fly(delta);
    }

    private void StartRain()
    {
        AlphaManager?.Alpha = 1f;
        if (Star is not null)
        {
            var shown = Rng.Value < StarChance;
            // Set both ways, since a reused gem still has the star state of its last fall.
            Star.Owner.SetActive(shown);
            if (shown)
                Star.StartUp(Rng.Value * 4f);
        }

        // Rain picks its own starting point, while a burst keeps the position that the generator
        // gave it.
        this.Rect.AnchoredPosition = new(14 * Rng.Range(-100, 101), 25 * Rng.Range(0, 21));
        _lifeTime = new(1000 + 50 * Rng.Range(0, 21), 0f);
        _size = 0.5f + 0.1f * Rng.Range(10, 31);
        _rotateSpeed = Rng.Value * 60f + (_size / 3f + 0.25f) * 120f;
        _speed = _size * 0.5f * 10f * Rng.Range(5, 21) + 300f;
        _speedMult = 1f;
        _rotateDir = Rng.Value < 0.5f ? 1 : -1;
        this.Rect.Size = new(100f, 100f);
        Owner.LocalScale = new(0.75f * _size);
    }

    private void StartBurst()
    {
        _gravity = 0f;
        var life = Rng.Value * 3f;
        _lifeTime = new(life, life);
        _speed = 750 + 75 * Rng.Range(5, 21);
        _speedMult = 0.3f + 0.1f * Rng.Range(5, 30);
        var (a, b) = (Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        // Gems aimed near the middle grow fastest. Towards a corner the length passes 1 and the
        // value turns negative (a length of 1.4 gives -0.2), which Fly clamps to no growth.
        _zSpeed = (1f - new Vector2(a, b).Length()) * 0.5f;
        // So distant that it works as a direction; the added 0.25 to 0.75 tilts the throw upwards.
        _target = new(a * BurstFarAway, (b + Rng.Value * 0.5f + 0.25f) * BurstFarAway);
        _size = 0.5f + 0.1f * Rng.Range(10, 31);
        _rotateDir = _target.X < 0f ? 1 : -1;
        _rotateSpeed = (_size / 3f + 0.25f) * 120f + Rng.Value * 60f;
        // The size goes into the rectangle, not into the scale as for rain, because Fly animates
        // the scale.
        this.Rect.Size = new(_size * 80f);
    }

    private void Fall(float delta)
    {
        _speedMult += (RainTopSpeedFactor - _speedMult) * Scalar.Clamp01(0.5f * delta);
        var point = this.Rect.AnchoredPosition;
        point.Y -= delta * _speed * _speedMult;
        // With a life of 1000, alpha is 0.5 at -2700 and 0 at -3200; a gem that leaves a flash
        // ends sooner, at 0.15, near -3050.
        var alpha = point.Y > RainFadeFrom ? 1f : 1f - (RainGone - point.Y) / _lifeTime.X;
        AlphaManager?.Alpha = alpha;
        Image.Alpha = alpha;
        Turn(_rotateSpeed * _rotateDir * delta);
        this.Rect.AnchoredPosition = point;
        if (alpha > 0f && (StarFlashPrefub is null || alpha > FlashAlpha))
            return;

        if (StarFlashPrefub is not null)
            LeaveFlash();
        Owner.SetActive(false);
    }

    private void LeaveFlash()
    {
        UISound.Instance?.FastCoin(Rng.Value < 0.7f ? Rng.Range(0, 3) : Rng.Range(4, 6));
        // Placed under the parent, because this object is switched off right afterwards and would
        // hide a child.
        var flash = StarFlashPrefub!.Instantiate(Owner.Parent);
        flash.Rect.AnchoredPosition = this.Rect.AnchoredPosition;
        flash.LocalScale = new(0.75f + Rng.Value * 0.35f);
        flash.SetActive(true);
    }

    private void Fly(float delta)
    {
        _gravity += BurstGravity * delta;
        _speedMult += (1f - _speedMult) * Scalar.Clamp01(5f * delta);
        _lifeTime.X -= delta;
        // Dividing by half the life holds back the fade until the second half: of 2 s, 1 s left
        // gives 1 and 0.5 s left gives 0.5.
        Image.Alpha = _lifeTime.X / (_lifeTime.Y * 0.5f);
        var scale = Vector2.Lerp(Owner.LocalScale.XY, new(BurstLargestScale), Scalar.Clamp01(_zSpeed * delta));
        Owner.LocalScale = new(scale, 0f);
        var reach = _speed * _speedMult * delta;
        var point = Vector3.MoveTowards(new(this.Rect.AnchoredPosition, 0f), new(_target, 0f), reach).XY;
        this.Rect.AnchoredPosition = point with { Y = point.Y - _gravity * delta };
        Turn(_rotateSpeed * _rotateDir * _speedMult * delta);
        if (Image.Alpha <= 0f)
            Owner.SetActive(false);
    }

    private void Turn(float degrees)
    {
        _angle += degrees;
        Owner.LocalRotation = Quaternion.Euler(0f, 0f, _angle);
    }
}
