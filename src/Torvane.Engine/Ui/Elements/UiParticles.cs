using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Engine.Ui.Elements;

/// <summary>
/// Confetti, sparks and the like. They are born all over the element's rectangle and move in real time.
/// </summary>
public sealed class UiParticles : Graphic
{
    private const float FadeShare = 0.25f; // of the lifetime

    // Decoration has a generator of its own, so that it never changes how a seeded run goes.
    private readonly Random _random = new(1);
    private readonly List<Particle> _particles = [];
    private float _owed;

    public Sprite? Sprite { get; set; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at each <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public bool PlayWhenEnabled { get; init; } = true;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; init; } = 2;

    public Vector2 ParticleSize { get; init; } = new(40, 40);

    /// <summary>In canvas units per second.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>The greatest speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin, in radians per second. Spinning particles also flutter like paper.</summary>
    public float Spin { get; init; }

    public bool Additive { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        var area = this.Rect.Area;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
            _particles.Add(new Particle(
                area.At(new Vector2(Between(0, 1), Between(0, 1))),
                Velocity + new Vector2(cos, sin) * Between(0, Scatter),
                Between(-Spin, Spin),
                Between(0.6f, 1.2f),
                Colors[_random.Next(Colors.Count)],
                Lifetime * Between(0.7f, 1)));
        }
    }

    public override void Paint(UiPainter painter)
    {
        var region = Sprite?.Region(painter, ParticleSize) ?? UiAtlas.Solid;
        painter.Additive = Additive;
        foreach (var particle in _particles)
        {
            var angle = particle.Spin * particle.TimeLeft;
            var placement = Matrix3x2.CreateScale(1, MathF.Cos(angle * 1.7f)) * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(particle.Position);
            var color = particle.Color * Color;
            color = color with { A = color.A * Math.Min(particle.TimeLeft / (Lifetime * FadeShare), 1) };
            var area = UiArea.Around(Vector2.Zero, ParticleSize * particle.Scale);
            painter.Quad(area, region, UiGradient.Flat(color), placement);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => _particles.Clear();

    protected override void OnFrame()
    {
        var seconds = GameTime.RealDelta;
        _owed += IsPlaying ? Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            _particles[i] = particle with
            {
                Position = particle.Position + particle.Velocity * seconds,
                Velocity = particle.Velocity + (Gravity - particle.Velocity * Drag) * seconds,
                TimeLeft = particle.TimeLeft - seconds,
            };
        }

        _particles.RemoveAll(static particle => particle.TimeLeft <= 0);
    }

    private float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    private readonly record struct Particle(
        Vector2 Position, Vector2 Velocity, float Spin, float Scale, Color Color, float TimeLeft);
}
