using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>Marks the stages of a heist as passed, current or still to come.</summary>
public sealed class HeistStageDisplayer : Component
{
    /// <summary>The markers of each stage.</summary>
    public required IReadOnlyList<IReadOnlyList<StageUIElement>> StagePacks { get; init; }

    public void Display(int stage)
    {
        foreach (var (index, pack) in StagePacks.Index())
        {
            foreach (var marker in pack)
            {
                if (index < stage)
                    marker.Passed();
                else if (index == stage)
                    marker.Highlight();
                else
                    marker.Future();
            }
        }
    }
}
