using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Content.Screens.Showroom;

/// <summary>Names the car on the lobby's turntable.</summary>
internal sealed class CarNameplate : CarDisplay
{
    public required Label Label { get; init; }

    protected override void Show(CarProps car) => Label.Text = car.Name;
}
