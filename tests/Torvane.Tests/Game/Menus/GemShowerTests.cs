/*
 * Spawns an explosive burst of gems and counts them through a probe on each gem that logs the game
 * time when it is enabled, one entry per gem.
 */
namespace Torvane.Tests;

/// <summary>The shower of gems that a reward pours into the counter.</summary>
public sealed class GemShowerTests
{
    [Theory]
    [InlineData(50, 3, 5)]
    [InlineData(5, 1, 1)]
    public void A_burst_starts_exactly_its_size_in_waves_of_ten_to_twenty(int size, int fewestWaves, int mostWaves) =>
        Play.Engine(game =>
        {
            var started = new List<float>();
            var particle = new Template<UIGemParticle>("Gem", () =>
            {
                var image = Ui.Icon(Icons.Gem);
                image.Owner.Add(new Starts { Log = started });
                return image.Owner.Add(new UIGemParticle { Sprites = [Icons.Gem], Image = image });
            });
            var burst = Ui.Box(600, 300).Owner.Spawn().Add(
                new UIGemsGenerator { ParticlePrefub = particle, GeneratorType = GeneratorType.Explose, Size = size });
            burst.StartGenerator();
            game.Seconds(1);
            Assert.Equal(size, started.Count);
            // Gems enabled in the same frame log the same time, so distinct times count the waves:
            // 50 gems make 5 waves in tens, or 3 in twenties (20 + 20 + 10).
            Assert.InRange(started.Distinct().Count(), fewestWaves, mostWaves);
        });

    private sealed class Starts : Component
    {
        public required List<float> Log { get; init; }

        protected override void OnEnabled() => Log.Add(GameTime.Time);
    }
}
