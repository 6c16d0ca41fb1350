/*
 * UIConfirmation raises the question, and OnLateFrame takes it back on a later release of the tap
 * or pointer button. ButtonConfirmationState then runs every late frame and draws the button
 * towards the asking or the usual look, so confirmed is the only state that decides the look.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A button that widens and asks for a second press; a tap anywhere else takes the question back.</summary>
public class UIButtonConfirmation : Component
{
    private const float WidthRate = 30f; // per second
    private const float TextRate = 60f;

    private (string Text, float Width, float TextHeight) _usual;
    /// <summary>
    /// Lives until the end of the late frame, so that a release seen in the same frame as the press
    /// does not cancel the question.
    /// </summary>
    private bool _isFirstPress;

    /// <summary>
    /// True from the first press on, while the question stands; it does not report a second press.
    /// </summary>
    public bool confirmed { get; private set; }

    public required string text_confirmed { get; init; }

    public float width_confirmed { get; init; } = 200f;

    public float text_pos_confirmed { get; init; } = 2f;

    private Label Caption => field ??= Owner.Require<Button>().Caption;

    /// <summary>The first press.</summary>
    public virtual void UIConfirmation() => confirmed = _isFirstPress = true;

    /// <summary>
    /// Captured before any easing, as the look to return to.
    /// </summary>
    protected override void OnStart() => _usual = (Caption.Text, this.Rect.Width, Caption.Rect.LocalPoint.Y);

    protected override void OnLateFrame()
    {
        if ((Controls.Tap.WentUp || Controls.PointerButton.WentUp) && !_isFirstPress)
            confirmed = false;

        _isFirstPress = false;
        ButtonConfirmationState();
    }

    protected virtual void ButtonConfirmationState()
    {
        var (text, width, textHeight) = confirmed ? (text_confirmed, width_confirmed, text_pos_confirmed) : _usual;
        var textPoint = Caption.Rect.LocalPoint;
        Caption.Text = text;
        Caption.Rect.LocalPoint = textPoint.SetY(Scalar.Lerp(textPoint.Y, textHeight, GameTime.Delta * TextRate));
        // At 60 frames per second the factor is 0.5, so half the remaining width is closed each
        // frame.
        this.Rect.Width = Scalar.Lerp(this.Rect.Width, width, GameTime.Delta * WidthRate);
    }
}
