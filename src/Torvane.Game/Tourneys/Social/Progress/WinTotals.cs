using System;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>
/// The totals of many games drawn in a few steps: an opponent away for weeks owes thousands of races, and playing
/// each costs a pass seconds. The wins follow the same binomial law as one draw a game, and the points the same sum
/// of even draws: exactly while they are few, and by the normal law of their mean and spread once they are many.
/// </summary>
public static class WinTotals
{
    private const double ManyWins = 30; // the spread, or the count, from which the normal law stands in

    /// <summary>How many of so many games are won, each with the same chance.</summary>
    public static int Wins(GaussDistribution gauss, int games, float chance)
    {
        if (chance <= 0f)
            return 0;
        if (chance >= 1f)
            return games;

        var mean = (double)games * chance;
        var spread = mean * (1 - chance);
        return spread >= ManyWins
            ? Math.Clamp((int)Math.Round(Draw(gauss, mean, spread)), 0, games)
            : CountByGaps(games, chance);
    }

    /// <summary>The sum of so many even draws from min to maxExclusive.</summary>
    public static long Points(GaussDistribution gauss, int wins, int min, int maxExclusive)
    {
        if (wins < ManyWins)
        {
            long sum = 0;
            for (var win = 0; win < wins; win++)
                sum += Rng.Range(min, maxExclusive);
            return sum;
        }

        var width = maxExclusive - min;
        var mean = wins * (min + (width - 1) / 2.0);
        var spread = wins * (width * (double)width - 1) / 12;
        var total = (long)Math.Round(Draw(gauss, mean, spread));
        return Math.Clamp(total, (long)wins * min, (long)wins * (maxExclusive - 1));
    }

    private static double Draw(GaussDistribution gauss, double mean, double variance) =>
        mean + gauss.SampleGaussian(0f, 1f) * Math.Sqrt(variance);

    // Skips from one win to the next by the geometric law of the games between them: the cost is the wins, not games.
    private static int CountByGaps(int games, float chance)
    {
        var logLoss = Math.Log(1 - chance);
        var (wins, played) = (0, 0);
        while (true)
        {
            var draw = Math.Max(Rng.Value, float.Epsilon);
            played += 1 + (int)Math.Min(games, Math.Floor(Math.Log(draw) / logLoss));
            if (played > games)
                return wins;
            wins++;
        }
    }
}
