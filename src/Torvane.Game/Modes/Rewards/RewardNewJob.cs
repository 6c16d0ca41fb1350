/*
 * Holds a level id that remote configuration may replace until Grant opens it in the current zone.
 */
using System;
using System.Globalization;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward that opens a level of the current zone.</summary>
public sealed class RewardNewJob(int jobId) : WinReward
{
    public int JobId { get; private set; } = jobId;

    public override string Name => "New map";

    public override int Amount => 1;

    /// <summary>
    /// Text that is not a whole number throws, and JobId then keeps its old value.
    /// </summary>
    public override void SetDefaultValue(string value) => JobId = int.Parse(value, CultureInfo.InvariantCulture);

    public override void Grant() =>
        (JobManager.CurrentZone ?? throw new InvalidOperationException("No zone is chosen.")).OpenID(JobId);
}
