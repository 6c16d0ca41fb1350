using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Missions.Flights;

/// <summary>
/// A gem flight's piece: the generator that sends gems or tickets to their counter, one flying particle, or a
/// fading flash, by the code it is started with.
/// </summary>
public sealed class GemParticle : Component
{
    public const int CountingGenerator = 10;
    public const int Particle = 11;
    public const int Flash = 12;
    public const int TicketGenerator = 13;
    public const int GemGenerator = 14;

    public const float ShrinkDistance = 300f; // canvas units from the target

    private const int LaunchCoinClip = 4;
    private const int ArrivalCoinClip = 5;
    private const int TicketSprite = 1;
    private const float GapGrowth = 0.25f; // physics steps of wait added with each particle
    private const float CountedShare = 0.1f; // of the counted text taken off with each particle

    private const float BaseSize = 75f; // canvas units
    private const float Growth = 1.5f;
    private const float LaunchDrag = 40f; // launch speed lost per second
    private const float LaunchUnits = 50f; // canvas units per second for each unit of launch speed
    private const float FadeInRate = 5f; // alpha per second
    private const float PullUnits = 4000f; // canvas units per second squared for each unit of pull
    private const float ArrivalScale = 0.1f;

    private const float FlashAlpha = 0.2f;
    private const float FlashShrinkRate = 5f;
    private const float FlashFadeRate = 4f;
    private const float FlashGone = 0.025f;

    private readonly List<GemParticle> _particles = [];
    private float _angle;
    private float _launchSpeed;
    private float _pull;
    private float _speed;
    private float _largestSize;
    private float _alpha;

    public required Image Image { get; init; }

    /// <summary>Index 0: gem; index 1: ticket.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>The template this piece was made from, which a generator copies for its particles.</summary>
    public Template<GemParticle>? Source { get; set; }

    /// <summary>The code the piece was started with.</summary>
    public int PartType { get; private set; }

    /// <summary>Where the particles fly: their parent, so that the target is their local origin.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The object that started the flight; while it is switched off, the generator removes itself.</summary>
    public SceneObject? parentObj { get; set; }

    public int particleSprite { get; private set; }

    public Vector2 _firstDirect { get; private set; }

    /// <summary>The generator's particles still on their way.</summary>
    public IReadOnlyList<GemParticle> Particles => _particles;

    /// <param name="text">A text with a whole number that counts down as the particles leave.</param>
    public void StartGem(int code, Label? text, int count)
    {
        PartType = code;
        switch (code)
        {
            case Particle:
                StartRoutine(Fly());
                break;
            case Flash:
                StartRoutine(Fade());
                break;
            case CountingGenerator or TicketGenerator or GemGenerator:
                particleSprite = code == TicketGenerator ? TicketSprite : 0;
                StartRoutine(Generate(text, count));
                StartRoutine(FollowStarter());
                break;
        }
    }

    private IEnumerable<Wait> Generate(Label? text, int count)
    {
        _ = int.TryParse(text?.Text ?? "0", System.Globalization.CultureInfo.InvariantCulture, out var shown);
        var step = (int)Math.Round(shown * CountedShare, MidpointRounding.ToEven);
        Image.Enabled = false;
        for (var i = 0; i < count; i++)
        {
            UISound.Instance.FastCoin(LaunchCoinClip);
            if (Source?.Instantiate(Owner.Parent) is { } particle)
            {
                particle.Rect.CanvasPoint = this.Rect.CanvasPoint;
                (particle.Target, particle.Image.Sprite) = (Target, sprites[particleSprite]);
                particle.StartGem(Particle, null, 0);
                _particles.Add(particle);
            }

            shown = Math.Max(shown - step, 0);
            text?.Text = $"{shown}";
            yield return Wait.Seconds(GameTime.PhysicsStep * i * GapGrowth);
        }

        text?.Text = "0";
        while (_particles.Count > 0)
        {
            var vanished = _particles.FindIndex(particle => particle.IsDestroyed);
            if (vanished >= 0)
                _particles.RemoveAt(vanished);
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }

    private IEnumerable<Wait> FollowStarter()
    {
        while (parentObj is not { ActiveInHierarchy: false })
            yield return Wait.FrameEnd;
        Owner.Destroy();
    }

    private IEnumerable<Wait> Fly()
    {
        Launch();
        while (true)
        {
            yield return Wait.FrameEnd;
            if (!Step(GameTime.Delta))
                yield break;
        }
    }

    private void Launch()
    {
        Image.Enabled = true;
        (Image.Color, _alpha) = (Color.White, 0f);
        _angle = Rng.Range(0, 361);
        Owner.LocalRotation = Quaternion.Euler(0f, 0f, _angle);
        _firstDirect = (Owner.LocalRotation * Vector3.Up).XY;
        _launchSpeed = Rng.Range(10, 21) * 2f;
        _pull = Rng.Range(9, 16) * 0.1f;
        _speed = 0f;
        var size = (1f + 0.05f * Rng.Range(3, 11)) * BaseSize;
        _largestSize = size * Growth;
        this.Rect.Size = new(size);
        Image.Alpha = _alpha;
    }

    /// <returns>Whether the particle is still on its way.</returns>
    private bool Step(float delta)
    {
        if (_launchSpeed > 0f || _alpha < 1f)
            BurstOut(delta);

        _speed += _pull * PullUnits * delta;
        var distance = Owner.LocalPosition.Length();
        if (distance < ShrinkDistance)
        {
            _alpha = MathF.Min(1f, distance / ShrinkDistance);
            Owner.LocalScale = new(_alpha, _alpha, 0f);
            if (_alpha < ArrivalScale)
            {
                UISound.Instance.FastCoin(ArrivalCoinClip);
                Owner.Destroy();
                return false;
            }
        }

        _angle = Scalar.LerpAngle(_angle, 0f, delta);
        Owner.LocalRotation = Quaternion.Euler(0f, 0f, _angle);
        var position = Vector3.MoveTowards(Owner.LocalPosition, Vector3.Zero, _speed * delta);
        Owner.LocalPosition = position with { Z = 0f };
        Image.Alpha = _alpha;
        return true;
    }

    private void BurstOut(float delta)
    {
        _launchSpeed = MathF.Max(_launchSpeed - LaunchDrag * delta, 0f);
        this.Rect.LocalPoint += _firstDirect * _launchSpeed * LaunchUnits * delta;
        this.Rect.Size = new(Scalar.Lerp(this.Rect.Width, _largestSize, Scalar.Clamp01(_launchSpeed * delta)));
        _alpha += FadeInRate * delta;
    }

    private IEnumerable<Wait> Fade()
    {
        _alpha = FlashAlpha;
        Image.Alpha = _alpha;
        while (_alpha > FlashGone)
        {
            yield return Wait.FrameEnd;
            var delta = GameTime.Delta;
            this.Rect.Size = Vector2.Lerp(this.Rect.Size, Vector2.Zero, Scalar.Clamp01(FlashShrinkRate * delta));
            _alpha = Scalar.Lerp(_alpha, 0f, Scalar.Clamp01(FlashFadeRate * delta));
            Image.Alpha = _alpha;
        }

        Owner.Destroy();
    }
}
