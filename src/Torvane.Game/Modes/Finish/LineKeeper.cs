using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Finish;

/// <summary>Keeps the drag strip's flag up until the player has driven the strip.</summary>
public sealed class LineKeeper : Component
{
    /// <summary>More metres than this in one frame are a respawn, not driving.</summary>
    private const float LongestStep = 10f;

    private float _length;
    private float _driven;

    /// <summary>The metres of the strip that are left after a distance; negative beyond it.</summary>
    public static float GetDistanceToLine(float distance) => ModeState.DistanceToDragLine(distance);

    public void Keep(float length)
    {
        GameShortRuns.IsKeepLine = true;
        _length = length;
    }

    protected override void OnFrame()
    {
        if (GameModeRallyGate.DeltaDistance < LongestStep && !Game.shortRunsStartDelay)
            _driven += GameModeRallyGate.DeltaDistance;
        if (_driven > _length)
            Remove();
    }

    // Also when the race is left on the strip: the flag must not reach the next run.
    protected override void OnDestroyed() => GameShortRuns.IsKeepLine = false;
}
