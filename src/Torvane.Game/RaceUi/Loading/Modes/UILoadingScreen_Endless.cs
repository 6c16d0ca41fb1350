/*
 * Runs the shared loading steps first, then places the endless icon on the route, passing it as
 * both arguments.
 */
using Torvane.Engine.Ui;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>The loading screen of endless runs.</summary>
public sealed class UILoadingScreen_Endless : UILoadingScreen
{
    public required UiRect EndlessIco { get; init; }
    public required MapRoute Route { get; init; }

    public override void StartLoader()
    {
        base.StartLoader();
        Route.Place(EndlessIco, EndlessIco);
    }
}
