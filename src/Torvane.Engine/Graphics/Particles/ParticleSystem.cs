using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Particles;

/// <summary>
/// Emits and moves the particles of one effect. Playing, stopping and clearing reach its children's too.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private const float JumpDistance = 20f; // a longer move in one frame is a change of place, not travel

    // Effects draw from a sequence of their own, so that a change of looks never changes a run.
    private static readonly Random Chance = new(1);
    private static readonly List<Quad> Quads = [];

    private readonly List<Particle> _particles = [];
    private readonly Material _material = new();
    private Vector3? _lastPosition;
    private bool _running;
    private bool _burstDue;
    private float _time;
    private float _owed;

    public required ParticleStyle Style { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Destroys its object once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>While false it plays on, but makes no new particles.</summary>
    public bool Emitting { get; set; } = true;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>
    /// Makes room for its most particles as it is made, for an effect that lasts as long as its car: its buffer then
    /// never grows in play.
    /// </summary>
    public bool RoomForAll { get; init; }

    /// <summary>True until it has ended or been stopped, and its last particle is gone.</summary>
    public bool IsPlaying => _running || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Starts from the beginning, unless it is under way.</summary>
    public void Play() => ForFamily(Owner, static system => system.Begin());

    /// <summary>Makes no more particles; those in flight live out their time.</summary>
    public void Stop() => ForFamily(Owner, static system => system._running = false);

    /// <summary>Removes every particle and goes back to the beginning.</summary>
    public void Rewind() => ForFamily(Owner, static system => system.Reset());

    /// <summary>Makes some particles at once, playing or not.</summary>
    public void Emit(int count) => Emit(count, Vector3.Zero, Vector3.Zero);

    internal override void Submit(DrawList list)
    {
        if (_particles.Count == 0)
            return;
        var toWorld = Style.Local ? Owner.WorldMatrix : Matrix4x4.Identity;
        Quads.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            Quads.Add(particle.ToQuad(Style, toWorld, list.View));
        _material.Texture = Style.Texture;
        _material.Shading = Style.Additive ? Shading.Additive : Shading.Transparent;
        list.Add(_material, CollectionsMarshal.AsSpan(Quads));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (RoomForAll)
            _particles.Capacity = Style.MaxParticles;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Reset();
        _running = false;
    }

    protected override void OnLateFrame()
    {
        var seconds = Style.RealTime ? GameTime.RealDelta : GameTime.Delta;
        if (!IsPlaying || seconds <= 0f)
            return;
        Move(seconds);
        if (_running)
            Run(seconds);
        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    private static void ForFamily(SceneObject parent, Action<ParticleSystem> action)
    {
        if (parent.Get<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < parent.Children.Count; i++)
            ForFamily(parent.Children[i], action);
    }

    private static float Signed() => Chance.NextSingle() * 2f - 1f;

    private void Begin()
    {
        if (!_running)
            (_running, _burstDue, _time, _lastPosition) = (true, true, 0f, null);
    }

    private void Reset()
    {
        _particles.Clear();
        (_burstDue, _time, _owed) = (true, 0f, 0f);
    }

    private void Run(float seconds)
    {
        var position = Owner.Position;
        var travel = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (travel.Length() > JumpDistance)
            travel = Vector3.Zero;
        if (Emitting)
        {
            _owed += Style.Rate * seconds + Style.RatePerUnit * travel.Length() + (_burstDue ? Style.Burst : 0);
            Emit((int)_owed, travel * (1f - Style.InheritVelocity), travel / seconds * Style.InheritVelocity);
            _owed %= 1f;
        }
        _time += seconds;
        _burstDue = _time >= Style.Duration;
        if (_burstDue)
            (_time, _running) = (0f, Style.Loop);
    }

    /// <param name="trail">The particles are strewn back along this, so that a fast emitter leaves no gaps.</param>
    private void Emit(int count, Vector3 trail, Vector3 carried)
    {
        // Room for a whole burst at once, rather than a copy at each size that the list grows through, and never
        // more than the most particles that there may be.
        var wanted = Math.Min(_particles.Count + count, Style.MaxParticles);
        if (wanted > _particles.Capacity)
            _particles.Capacity = Math.Min(Math.Max(wanted, _particles.Capacity * 2), Style.MaxParticles);
        for (var i = 0; i < count && _particles.Count < Style.MaxParticles; i++)
        {
            var particle = NewParticle();
            if (!Style.Local)
            {
                particle.Position = Vector3.Transform(particle.Position, Owner.WorldMatrix) - trail * i / count;
                particle.Velocity = Vector3.Transform(particle.Velocity, Owner.Rotation);
                particle.Carried = carried;
            }
            _particles.Add(particle);
        }
    }

    private Particle NewParticle()
    {
        var ahead = float.Lerp(1f, MathF.Cos(float.DegreesToRadians(Style.Cone)), Chance.NextSingle());
        var (sin, cos) = float.SinCosPi(Signed());
        var aside = MathF.Sqrt(MathF.Max(1f - ahead * ahead, 0f));
        return new Particle
        {
            Position = Style.Extents * new Vector3(Signed(), Signed(), Signed()),
            Velocity = new Vector3(cos * aside, sin * aside, ahead) * Style.Speed.Draw(Chance),
            Color = StartColor * Style.Palette[Chance.Next(Style.Palette.Length)],
            Size = Style.Size.Draw(Chance),
            Lifetime = Style.Lifetime.Draw(Chance),
            Angle = Style.Spin == default ? 0f : Signed() * MathF.PI,
            Spin = float.DegreesToRadians(Style.Spin.Draw(Chance)),
        };
    }

    private void Move(float seconds)
    {
        var kept = MathF.Max(1f - Style.Drag * seconds, 0f);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * Style.Gravity * seconds;
            particle.Carried *= kept;
            particle.Position += (particle.Velocity + particle.Carried) * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1f);
    }
}
