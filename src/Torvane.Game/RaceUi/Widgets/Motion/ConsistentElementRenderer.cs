/*
 * Shows the elements in the order given, raising ElementShowed after each and pausing between
 * them.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Shows elements one after another.</summary>
public sealed class ConsistentElementRenderer : Component
{
    public event Action? ElementShowed;

    /// <summary>Seconds between two elements.</summary>
    public required float Delay { get; init; }

    public IEnumerable<Wait> ShowCorutine(IEnumerable<ElementAppearance> elements)
    {
        foreach (var element in elements)
        {
            element.Show();
            ElementShowed?.Invoke();
            // The pause follows the last element too, so a routine waiting on this one resumes one
            // Delay after it.
            yield return Wait.Seconds(Delay);
        }
    }
}
