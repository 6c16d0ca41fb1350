namespace Torvane.Game.Menus.Widgets;

/// <summary>A bar that writes its value.</summary>
public sealed class TextBar : Bar
{
    public required Label Text { get; init; }

    public override void Display(float value) => Text.Text = FormattableString.Invariant($"{value}");
}
