using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme.Widgets;

/// <summary>
/// Makes a control swell under the pointer, sink when pressed and turn grey when it is not interactable.
/// </summary>
public sealed class ControlLook : UiEffect
{
    private const float HoverGrowth = 14; // canvas units on the longer side
    private const float PressShrink = 0.05f;
    private const float PressShade = 0.85f;
    private const float Easing = 0.4f; // of the remaining way per frame

    private float _scale = 1;

    public required UiControl Control { get; init; }

    /// <summary>Replaces the control's own image while it is not interactable.</summary>
    public Sprite? DisabledPlate { get; set; }

    public float DisabledShade { get; set; } = 0.72f;

    public override void Apply(ref UiState state)
    {
        if (!state.IsPainting)
            return;
        state.ToCanvas = Matrix3x2.CreateScale(_scale, this.Rect.Area.Center) * state.ToCanvas;
        state.Tint = state.Tint.Shade(!Control.Interactable ? DisabledShade : Control.IsPressed ? PressShade : 1);
    }

    protected override void OnLateFrame()
    {
        if (DisabledPlate is not null)
            Owner.Require<Image>().OverrideSprite = Control.Interactable ? null : DisabledPlate;
        _scale = Scalar.Lerp(_scale, WantedScale(), Easing);
    }

    protected override void OnDisabled() => _scale = 1;

    private float WantedScale()
    {
        if (!Control.IsHovered || !Control.AnswersPointer)
            return 1;
        return Control.IsPressed ? 1 - PressShrink : 1 + HoverGrowth * 2 / Math.Max(this.Rect.Width, this.Rect.Height);
    }
}
