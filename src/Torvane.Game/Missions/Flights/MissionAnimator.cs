namespace Torvane.Game.Missions.Flights;

/// <summary>Sends gems or tickets flying to their counter.</summary>
public sealed class MissionAnimator : Component
{
    public const string GemsFlight = "freeGemsAds";
    public const string OneTicketFlight = "tickets1";
    public const string TenTicketsFlight = "tickets10";
    public const string ManyTicketsFlight = "tickets20";

    private const int LaunchCoinClip = 4;
    private const float GapGrowth = 0.25f; // physics steps per particle

    private static readonly Dictionary<string, (Currency Kind, int Count)> Flights = new()
    {
        [GemsFlight] = (Currency.Regular, 10),
        [OneTicketFlight] = (Currency.Gold, 1),
        [TenTicketsFlight] = (Currency.Gold, 8),
        [ManyTicketsFlight] = (Currency.Gold, 15),
    };

    public required Template<GemParticle> Particle { get; init; }

    /// <summary>Whether a flight is under way.</summary>
    public bool isGemsAnim { get; private set; }

    /// <param name="start">A point of the canvas.</param>
    public void AdsAnim(Vector2 start, SceneObject target, string generatorName) =>
        StartRoutine(GenerateGems(start, target, generatorName));

    private IEnumerable<Wait> GenerateGems(Vector2 start, SceneObject target, string generatorName)
    {
        isGemsAnim = true;
        var (kind, count) = Flights[generatorName];
        var particles = new List<GemParticle>();
        for (var i = 0; i < count; i++)
        {
            UISound.Instance.FastCoin(LaunchCoinClip);
            particles.Add(Particle.Instantiate(target).With(particle => particle.Launch(start, kind)));
            yield return Wait.Seconds(GameTime.PhysicsStep * i * GapGrowth);
        }

        yield return Wait.Until(() => particles.TrueForAll(particle => particle.IsDestroyed));
        isGemsAnim = false;
    }
}
