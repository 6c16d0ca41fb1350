namespace Torvane.Content.Screens.Showroom;

/// <summary>Names the car on the lobby's turntable.</summary>
internal sealed class CarNameplate : CarDisplay
{
    public required Label Label { get; init; }

    protected override void Show(CarProps car) => Label.Text = car.Name;
}
