/*
 * Moves the heist on when a stage makes progress: to the next stage with its gems, or, after the
 * last one, to the next heist.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Runs;

namespace Torvane.Game.Modes.Heist;

/// <summary>One stage of a heist.</summary>
public sealed class HeistGame : GameShortRuns
{
    public static void ResetHeistStage() => HeistManager.ResetHeistStage();

    protected override void MakeProgress(PlayerStats.SaveScope payment)
    {
        if (HeistManager.IsLastStage)
        {
            ResetHeistStage();
            // The heist count is written through the payment's save scope, together with the
            // payment.
            payment.Preference(HeistManager.ProgressKey, HeistManager.NextProgress);
            return;
        }

        HeistManager.CurrentStage++;
        SaveGems();
    }

    private static void SaveGems()
    {
        // Without a safe in the scene, the gems saved earlier stay as they are.
        if (Find.ByType<Safe>() is { } safe)
            HeistManager.SavedGems = safe.CurrentGems;
    }
}
