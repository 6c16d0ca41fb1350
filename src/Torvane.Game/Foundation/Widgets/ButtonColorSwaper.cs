/*
 * Paints a button's text, background and outline together from one of three colour packs. Pointer
 * presses and direct calls both end in SetColors, but only SetState records whether the button is
 * highlighted.
 */
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Colours a button by whether it is plain, highlighted or pressed.</summary>
public sealed class ButtonColorSwaper : Component, IPointerHandler
{
    /// <summary>
    /// Left alone by SetPressed, so that releasing the pointer restores the look from before the
    /// press: a highlighted button returns to Highlighted, not Normal.
    /// </summary>
    private bool _isHighlighted;

    public required Graphic Text { get; init; }
    public required Graphic Background { get; init; }
    public required Graphic Outline { get; init; }
    public required ColorPack Normal { get; init; }
    public required ColorPack Highlighted { get; init; }
    public required ColorPack Pressed { get; init; }

    public void SetColors(ColorPack pack) =>
        (Text.Color, Background.Color, Outline.Color) = (pack.Text, pack.Background, pack.Outline);

    public void SetNormal() => SetState(highlighted: false);

    public void SetHighlighted() => SetState(highlighted: true);

    public void SetPressed() => SetColors(Pressed);

    public void OnPointerDown(Vector2 point) => SetPressed();

    public void OnPointerUp(Vector2 point) => SetState(_isHighlighted);

    private void SetState(bool highlighted)
    {
        _isHighlighted = highlighted;
        SetColors(highlighted ? Highlighted : Normal);
    }
}
