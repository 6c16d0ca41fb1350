namespace Torvane.Game.Menus.Counters;

/// <summary>A bar that fills an image.</summary>
public sealed class BarImage : Bar
{
    public required Image Image { get; init; }

    public override void Display(float value) => Image.Fill = value;
}
