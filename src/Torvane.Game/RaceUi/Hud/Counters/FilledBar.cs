namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>A bar that fills an image.</summary>
public sealed class FilledBar : Bar
{
    public required Image Image { get; init; }

    public override void Display(float value) => Image.Fill = value;
}
