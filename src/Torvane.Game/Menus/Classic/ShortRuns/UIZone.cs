using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>A zone's place on the short-runs map: its level buttons in order, and the hospital they lead to.</summary>
public sealed class UIZone : Component
{
    /// <summary>Equal to the name of the zone that it draws.</summary>
    public required string Name { get; init; }

    public required IReadOnlyList<UIShortRunsButton> Buttons { get; init; }

    /// <summary>The hospital at the path's end, named "Hospital"; the map centres towards it.</summary>
    public Image? Hospital { get; init; }
}
