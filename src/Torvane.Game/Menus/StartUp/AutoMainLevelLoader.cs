using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Skips the menu and starts the next career level, when the last win asked for that.</summary>
public sealed class AutoMainLevelLoader : Component, IMenuPassThrough
{
    public static bool SkipGarage
    {
        get => MenuRequests.SkipGarage;
        set => MenuRequests.SkipGarage = value;
    }

    public bool PassesThrough => SkipGarage;

    // Late, so that the rest of the menu has started and has seen the request.
    public override int Order => AutoStart.Order;

    protected override void OnStart()
    {
        if (!SkipGarage)
            return;

        SkipGarage = false;
        AutoStart.Run(GameType.Normal);
    }
}
