using System.Collections.Generic;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>Starts endless runs and holds the leaderboard rows that the road shows.</summary>
public sealed class EndlessManager : LevelManager
{
    /// <summary>The country of the current endless run.</summary>
    public static LevelBiom? CurrentBiom { get; set; }

    public static LeaderboardData? LeaderRecord { get; set; }
    public static LeaderboardData? PlayerRecord { get; set; }
    public static List<LeaderboardData>? OtherRecord { get; set; }
    public static List<LeaderboardData>? FavoritesRecord { get; set; }

    public required ScrptableAccident Accident { get; init; }

    public required IReadOnlyList<LevelBiom> Bioms { get; init; }

    protected override bool Endless => true;

    public override Accident GetLevel() => new(Accident);

    protected override void PreRunInstalls() => CurrentBiom = Bioms[0];
}
