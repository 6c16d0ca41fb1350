using Torvane.Engine.Ui;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A fill rectangle as wide as the share reached of its bar.</summary>
public sealed class ProgressBarRect : ProgressRenderer
{
    // A thinner fill would show only its rounded ends.
    private const float NarrowestShownFill = 35f; // canvas units

    /// <summary>The full bar.</summary>
    public required UiRect Main { get; init; }

    /// <summary>The fill, anchored at the bar's left end.</summary>
    public required UiRect ProgressRect { get; init; }

    public override void Show(int current, int target) => Show((float)current, target);

    public override void Show(float current, float target) => SetWidth(Share(current, target) * Main.Width);

    /// <summary>Not clamped: a share above 1 draws past the bar's end.</summary>
    public void Show(float share) => SetWidth(Main.Width * share);

    private void SetWidth(float width)
    {
        ProgressRect.Size = new(width, Main.Height);
        ProgressRect.Owner.SetActive(width > NarrowestShownFill);
    }
}
