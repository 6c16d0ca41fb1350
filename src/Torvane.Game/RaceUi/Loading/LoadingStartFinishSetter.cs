using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>Slides the map strip to where the level starts, and pins this level and the next on its road.</summary>
public sealed class LoadingStartFinishSetter : Component
{
    private const float MapLength = 30_000; // world units
    private const int Blank = -1;

    public required MapRoute Route { get; init; }
    public required UiRect StartRaycastParent { get; init; }
    public required UiRect FinishRaycastParent { get; init; }
    public required LevelMarker StartMarker { get; init; }
    public required LevelMarker FinishMarker { get; init; }
    public (UiRect Marker, UiRect RaycastParent)? Siren { get; init; }

    /// <param name="fullWidth">The width of the frame through which the strip is seen.</param>
    public void Set(float fullWidth)
    {
        var along = Scalar.Clamp01(LevelManager.Level.StartDistance / MapLength);
        this.Rect.LocalPoint = this.Rect.LocalPoint with { X = -(this.Rect.Width - fullWidth / 2) * along };
        var (start, finish) = LevelManager.IsCyber
            ? (CyberManager.IsFullPassed ? Blank : CyberManager.Progress + 1, Blank)
            : (JobManager.Progress + 1, JobManager.Progress + 2);
        StartMarker.Display(start);
        FinishMarker.Display(finish);
        Route.Place(StartMarker.Rect, StartRaycastParent);
        Route.Place(FinishMarker.Rect, FinishRaycastParent);
        if (Siren is var (siren, below))
            Route.Place(siren, below);
    }
}
