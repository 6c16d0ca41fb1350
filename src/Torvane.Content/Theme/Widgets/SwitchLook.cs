/*
 * Eases one position between 0 (off) and 1 (on) in each late frame and derives both the track's
 * colour and the knob's place from it, so the two move together.
 */
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme.Widgets;

/// <summary>Slides a toggle's knob and colours its track.</summary>
public sealed class SwitchLook : Component
{
    private const float Easing = 0.3f; // of the remaining way per frame

    private float _position;

    public required Toggle Toggle { get; init; }

    public required Image Track { get; init; }

    public required UiRect Knob { get; init; }

    private float Target => Toggle.IsOn ? 1 : 0;

    /// <summary>
    /// Starts at the target, so enabling the switch shows its state without a slide.
    /// </summary>
    protected override void OnEnabled() => _position = Target;

    protected override void OnLateFrame()
    {
        _position = Scalar.Lerp(_position, Target, Easing);
        Track.Color = Color.Lerp(Palette.NavyLight, Palette.Green, _position);
        // A track 200 wide and 80 high moves the knob from -60 when off to 60 when on.
        Knob.AnchoredPosition = new Vector2((_position - 0.5f) * (Track.Rect.Width - Track.Rect.Height), 0);
    }
}
