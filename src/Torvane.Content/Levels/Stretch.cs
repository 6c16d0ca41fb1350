namespace Torvane.Content.Levels;

/// <summary>A kind of traffic that a level's schedule is put together from.</summary>
/// <param name="Oncoming">The weight of the oncoming lane against the player's, which weighs 1.</param>
/// <param name="Rate">How close the cars of a lane follow each other.</param>
/// <param name="Speed">Multiplies the speed of both lanes.</param>
internal sealed record Stretch(float Oncoming, float Rate, float Speed = 1f)
{
    /// <summary>Room to breathe.</summary>
    public static readonly Stretch Lull = new(0.08f, 1.1f);

    /// <summary>Everyday traffic, to which a level falls back between its stretches.</summary>
    public static readonly Stretch Flow = new(0.14f, 1.6f);

    /// <summary>A long queue with little coming the other way: one bold overtake builds a streak.</summary>
    public static readonly Stretch Convoy = new(0.04f, 2.8f);

    /// <summary>Few cars to pass, but few gaps to pass them in.</summary>
    public static readonly Stretch Rush = new(0.4f, 1.2f);

    /// <summary>Both lanes are busy.</summary>
    public static readonly Stretch Jam = new(0.18f, 2.1f);

    /// <summary>Everyone is in a hurry.</summary>
    public static readonly Stretch Express = new(0.14f, 1.5f, Speed: 1.3f);

    /// <summary>Unhurried traffic: met head on, it leaves time to pick the gap.</summary>
    public static readonly Stretch Drift = new(0.14f, 1.6f, Speed: 0.5f);

    /// <summary>Traffic at a crawl: met head on, it gives the longest look at each gap.</summary>
    public static readonly Stretch Crawl = new(0.14f, 1.6f, Speed: 0.3f);

    /// <summary>Slow enough for the tutorial's throttled car to catch up with in time for every lesson.</summary>
    public static readonly Stretch Sunday = new(0.3f, 1.6f, Speed: 0.5f);

    /// <summary>Light traffic round road works.</summary>
    public static readonly Stretch Works = new(0.08f, 1.2f) { HasObstacle = true };

    public bool HasObstacle { get; private init; }
}
