namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>Marks the stages of a heist as passed, current or still to come.</summary>
public sealed class HeistStageDisplayer : Component
{
    /// <summary>The markers of each stage.</summary>
    public required IReadOnlyList<IReadOnlyList<Graphic>> StagePacks { get; init; }

    public required (Color Passed, Color Highlight, Color Future) Colors { get; init; }

    public void Display(int stage)
    {
        foreach (var (index, pack) in StagePacks.Index())
        {
            foreach (var marker in pack)
                marker.Color = index < stage ? Colors.Passed : index == stage ? Colors.Highlight : Colors.Future;
        }
    }
}
