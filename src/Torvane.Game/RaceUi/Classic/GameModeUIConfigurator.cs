using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>The parts of the classic HUD that runs driven by the run controller do without.</summary>
public sealed class GameModeUIConfigurator : Component
{
    public IReadOnlyList<SceneObject> offInShortRuns { get; init; } = [];

    public void ShortRuns()
    {
        foreach (var part in offInShortRuns)
            part.SetActive(false);
    }
}
