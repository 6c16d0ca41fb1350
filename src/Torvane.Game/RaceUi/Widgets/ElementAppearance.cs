namespace Torvane.Game.RaceUi.Widgets;

/// <summary>Slides an element into its frame.</summary>
public sealed class ElementAppearance : Component
{
    public required UIPositionLerp Element { get; init; }

    public void Show() => Element.ResetTargetPosition();
}
