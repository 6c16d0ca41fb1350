using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Particles;

namespace Torvane.Content.Effects;

/// <summary>The shapes that the game's effects start from: a stream of puffs, and a burst let go at once.</summary>
internal static class Emissions
{
    private const float BurstSeconds = 0.1f;

    /// <summary>Puffs at a rate a second, with at most so many alive; smoke, dust and flame start here.</summary>
    public static ParticleStyle Puffs(float rate, int most, Spread lifetime, Spread speed, Spread size) => new()
    {
        Texture = StockTextures.Puff,
        Rate = rate,
        MaxParticles = most,
        Lifetime = lifetime,
        Speed = speed,
        Size = size,
    };

    /// <summary>So many particles at once, straying up to a cone of degrees; soft spots unless told so.</summary>
    public static ParticleStyle Burst(int count, float cone, Spread lifetime, Spread speed, Spread size) => new()
    {
        Loop = false,
        Duration = BurstSeconds,
        Burst = count,
        Cone = cone,
        Lifetime = lifetime,
        Speed = speed,
        Size = size,
    };

    /// <summary>A burst of flares that adds its light to what lies behind.</summary>
    public static ParticleStyle Glints(int count, float cone, Spread lifetime, Spread speed, Spread size) =>
        Burst(count, cone, lifetime, speed, size) with { Texture = StockTextures.Flare, Additive = true };
}
