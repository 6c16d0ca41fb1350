/*
 * Spawns gems in waves from a routine that StartGenerator starts: a burst hands out Size gems and
 * ends, while rain has no end of its own and thins out to a drizzle. Both take gems from a pool
 * that grows only when ReuseParticle finds none inactive; a gem comes back by switching its own
 * object off. Each gem must be activated before the next one is asked for, or the pool could hand
 * out the same one twice.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>A shower of gems that bursts out of its rectangle, or that rains while it is enabled.</summary>
public sealed class UIGemsGenerator : Component
{
    private const int RainStart = 35; // particles in the first pass, at least
    private const int RainCeiling = 20;
    private const int RainFloor = 5;
    private const float RainCoinChance = 0.9f;
    private const float FlashChance = 0.5f;
    private const float BurstLowCoinChance = 0.3f;
    private const int BurstWaveMin = 10;
    private const int BurstWaveMax = 20;
    private const float ShortestWave = 0.05f; // seconds

    private readonly List<UIGemParticle> _particleList = [];

    public required Template<UIGemParticle> ParticlePrefub { get; init; }

    /// <summary>The flash that some rain particles leave as they fade.</summary>
    public Template? StarFlashPrefub { get; init; }

    public GeneratorType GeneratorType { get; init; }

    /// <summary>Particles of one burst.</summary>
    public int Size { get; init; } = 50;

    public float SpeedMult { get; init; } = 1f;

    public IReadOnlyList<UIGemParticle> Pool => _particleList;

    public void StartGenerator() => StartRoutine(GeneratorType == GeneratorType.Rain ? Rain() : Burst());

    /// <summary>
    /// Gems caught in mid-flight when the generator was disabled are still marked active
    /// themselves; switching them off returns them to the pool.
    /// </summary>
    protected override void OnEnabled() => _particleList.ForEach(particle => particle.Owner.SetActive(false));

    private UIGemParticle ReuseParticle()
    {
        var free = _particleList.Find(particle => !particle.Owner.ActiveInHierarchy);
        if (free is not null)
            return free;

        var made = ParticlePrefub.Instantiate(Owner);
        _particleList.Add(made);
        return made;
    }

    private IEnumerable<Wait> Burst()
    {
        for (var remaining = Size; remaining > 0;)
        {
            // The last wave is cut to what is left, so the total is exactly Size; a Size of zero
            // or less spawns nothing.
            var wave = Math.Min(Rng.Range(BurstWaveMin, BurstWaveMax + 1), remaining);
            var wait = 0f;
            for (var i = 0; i < wave; i++)
            {
                var particle = ReuseParticle();
                UISound.Instance?.FastCoin(Rng.Value < BurstLowCoinChance ? Rng.Range(0, 3) : Rng.Range(4, 6));
                particle.Owner.SetActive(true);
                var size = this.Rect.Size;
                particle.Rect.AnchoredPosition = new((Rng.Value - 0.5f) * size.X, (Rng.Value - 0.5f) * size.Y);
                particle.StartParticle(GeneratorType.Explose, SpeedMult);
                wait = MathF.Max(Rng.Value * 0.1f, ShortestWave);
            }

            remaining -= wave;
            yield return Wait.Seconds(wait);
        }
    }

    private IEnumerable<Wait> Rain()
    {
        for (var max = RainStart; ;)
        {
            var count = Rng.Range(max, 2 * max);
            for (var i = 0; i < count; i++)
            {
                var particle = ReuseParticle();
                if (Rng.Value < RainCoinChance)
                    UISound.Instance?.FastCoin(Rng.Range(4, 6));
                particle.Owner.SetActive(true);
                if (Rng.Value < FlashChance && StarFlashPrefub is not null)
                    particle.SetStarFlash(StarFlashPrefub);
                particle.StartParticle(GeneratorType.Rain, SpeedMult);
            }

            // With max 35 and a count of 50, 35 - 5 = 30 is capped to 20. Each later pass takes
            // off a tenth of its count, rounded up, until max rests at 5, which means 5 to 9 gems
            // a pass.
            max = Math.Min(max - (int)MathF.Ceiling(count * 0.1f), RainCeiling);
            if (max < 6)
                max = RainFloor;
            yield return Wait.Seconds(Scalar.Clamp(Rng.Value * 0.5f, 0.1f, 0.5f));
        }
    }
}
