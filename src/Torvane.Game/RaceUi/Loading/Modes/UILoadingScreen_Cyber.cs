using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>The loading screen of cyber levels, which shows the time to beat.</summary>
public sealed class UILoadingScreen_Cyber : UILoadingScreen
{
    public required Label TimerTXT { get; init; }

    public override void StartLoader()
    {
        TimerTXT.Text = TimerConverter.MinutesAndSeconds(Scalar.RoundToInt(LevelManager.Level.TimeOnStart));
        PrintMissionStat();
        canLoad = true;
    }
}
