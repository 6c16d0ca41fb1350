using System;
using Torvane.Engine.Maths;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>An endless opponent's entry is the distance of his last run, when that is a new best.</summary>
public sealed class EndlessLeaderboardProgressPolicy : LeaderboardProgressPolicy
{
    public const int MinDistance = 100;

    private const int LeastSpread = 1000;
    private const float SpreadPerSkill = 30000f;
    private const int RareDivisorDraws = 60;
    private const int RareDivisor = 2;
    private const int CommonDivisor = 5;
    private const int MaxOffset = 5; // exclusive

    /// <summary>Only the last of the games owed is reported, so one draw has the outcome of them all.</summary>
    public override bool TryUpdateProgress(IUser user, IScoreEntry entry, DateTime now, out long newScore)
    {
        newScore = entry.value;
        if (MustPlayCount(entry, user, now) <= 0)
            return false;

        newScore = GenerateScore(user);
        return true;
    }

    public override long GetNewProgress(IUser user)
    {
        var divisor = Rng.Range(0, RareDivisorDraws) == 1 ? RareDivisor : CommonDivisor;
        return GenerateScore(user) / divisor + Rng.Range(0, MaxOffset) + MinDistance;
    }

    private long GenerateScore(IUser user)
    {
        var spread = Rng.Range(LeastSpread, user.Skill * SpreadPerSkill);
        return (long)MathF.Abs(GaussDistribution.SampleGaussian(0f, spread)) + MinDistance;
    }
}
