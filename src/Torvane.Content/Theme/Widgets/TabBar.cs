using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme.Widgets;

/// <summary>A row of tabs of which one is lit.</summary>
public sealed class TabBar : Component
{
    /// <summary>Raised with the index of a tab that the player clicked.</summary>
    public event Action<int>? Picked;

    public required IReadOnlyList<Button> Tabs { get; init; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].Styled(i == value ? ButtonStyle.Primary : ButtonStyle.Quiet);
        }
    }

    public void Pick(int index)
    {
        Selected = index;
        Picked?.Invoke(index);
    }
}
