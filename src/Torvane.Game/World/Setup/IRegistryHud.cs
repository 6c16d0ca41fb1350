using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Setup;

/// <summary>The run's HUD as the registry keeps it; the HUD writes itself in when it is created.</summary>
public interface IRegistryHud : IRaceHud
{
    /// <summary>Shows the panel that offers the try-out car driven in this run.</summary>
    void DrawTryNewCarPane(CarProps car);
}
