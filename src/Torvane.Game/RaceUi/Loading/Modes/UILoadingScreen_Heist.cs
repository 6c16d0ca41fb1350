using Torvane.Engine.Hosting;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>The loading screen of heists, which shows how far the getaway has come.</summary>
public sealed class UILoadingScreen_Heist : UILoadingScreen
{
    public required HeistStageDisplayer StageDisplayer { get; init; }
    public required Label LevelName { get; init; }

    public override void StartLoader()
    {
        PrintMissionStat();
        canLoad = true;
        StageDisplayer.Display(HeistManager.CurrentStage);
        Log.Info($"level name {LevelManager.Level.Name} 1");
        LevelName.Text = LevelManager.Level.Name;
    }
}
