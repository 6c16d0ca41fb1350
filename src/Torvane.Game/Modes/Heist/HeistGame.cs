using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Runs;

namespace Torvane.Game.Modes.Heist;

/// <summary>One stage of a heist.</summary>
public sealed class HeistGame : GameShortRuns
{
    public static void ResetHeistStage() => HeistManager.ResetHeistStage();

    protected override void MakeProgress()
    {
        if (HeistManager.IsLastStage)
        {
            ResetHeistStage();
            HeistManager.AddProgress();
            return;
        }

        HeistManager.CurrentStage++;
        SaveGems();
    }

    private static void SaveGems()
    {
        if (Find.ByType<Safe>() is { } safe)
            HeistManager.SavedGems = safe.CurrentGems;
    }
}
