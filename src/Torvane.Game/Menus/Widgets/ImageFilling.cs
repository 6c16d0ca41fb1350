using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Widgets;

/// <summary>Two outlines of an image that grow with a value, which an animation writes.</summary>
public sealed class ImageFilling : Component
{
    public float Value { get; set; }

    public float MaxOutline { get; init; } = 11f; // canvas units

    public required Graphic Outline { get; init; }

    /// <summary>The outer outline, twice as far out.</summary>
    public required Graphic Outline2 { get; init; }

    protected override void OnFrame()
    {
        Outline.OutlineWidth = Value * MaxOutline;
        Outline2.OutlineWidth = 2f * Value * MaxOutline;
    }
}
