/*
 * Writes the next cyber progress through the payment scope it is given, and leaves it alone once
 * IsFullPassed holds.
 */
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Runs;

namespace Torvane.Game.Modes.Cyber;

/// <summary>A run of the cyber mode.</summary>
public sealed class CyberGame : GameShortRuns
{
    protected override void MakeProgress(PlayerStats.SaveScope payment)
    {
        if (!CyberManager.IsFullPassed)
            payment.Preference(CyberManager.ProgressKey, CyberManager.NextProgress);
    }
}
