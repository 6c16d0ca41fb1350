using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Settings;

/// <summary>How a button of a group looks when it is the chosen one, and when it is not.</summary>
public sealed record ChoiceLook(Sprite Active, Sprite Inactive)
{
    public Color ActiveTextColor { get; init; } = new(0.25f, 0.21f, 0.01f);

    public Color InactiveTextColor { get; init; } = Color.White;

    public void Mark(Image button, bool chosen)
    {
        button.Sprite = chosen ? Active : Inactive;
        foreach (var child in button.Owner.Children)
            child.Get<Graphic>()?.Color = chosen ? ActiveTextColor : InactiveTextColor;
    }
}
