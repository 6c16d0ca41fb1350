using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Content.Studio;

/// <summary>
/// Lays the privacy strip in the free band of the screen on show, and keeps it out of sight on a screen that has none,
/// such as a run's, where it would lie over the road and the readouts.
/// </summary>
internal sealed class SupportStripPlacer : Component
{
    public required Canvas Canvas { get; init; }

    public required UiRect Strip { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void OnLateFrame()
    {
        var band = SupportStripBand.Shown;
        Canvas.Enabled = band is not null;
        if (band is null)
            return;

        Strip.CanvasPoint = band.Rect.CanvasArea.Center;
        Group.Alpha = band.Alpha;
    }
}
