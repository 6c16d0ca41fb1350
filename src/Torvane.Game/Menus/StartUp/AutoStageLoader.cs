using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Skips the menu and starts the next stage of a heist that is under way.</summary>
public sealed class AutoStageLoader : Component, IMenuPassThrough
{
    public override int Order => AutoStart.Order;

    public static bool HeistFinished() => HeistManager.CurrentStage >= HeistManager.TotalStage;

    public static bool HeistStarted()
    {
        Log.Info($"Heist: CurrentStage{HeistManager.CurrentStage}");
        return HeistManager.CurrentStage > 0;
    }

    /// <summary>Whether the menu that opens now goes straight on to a heist stage.</summary>
    public static bool WillStart() => HeistManager.NewHeistRequested || (!HeistFinished() && HeistStarted());

    public bool PassesThrough => WillStart();

    protected override void OnStart()
    {
        var willStart = WillStart();
        HeistManager.NewHeistRequested = false;
        if (willStart)
            AutoStart.Run(GameType.Heist);
    }
}
